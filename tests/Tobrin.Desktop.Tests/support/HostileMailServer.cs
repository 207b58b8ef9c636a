using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tobrin.Desktop.Tests;

/// <summary>A mail server on this machine that speaks just enough SMTP to attack whoever connects.</summary>
sealed class HostileMailServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly X509Certificate2 certificate = LoopbackMailServer.SelfSigned();
    readonly CancellationTokenSource stop = new();
    readonly Func<HostileMailServer, Conversation, Task> attack;
    readonly Task serving;
    long sent;

    HostileMailServer(Func<HostileMailServer, Conversation, Task> attack)
    {
        this.attack = attack;
        listener.Start();
        account = new MailAccount(
            "127.0.0.1",
            ((IPEndPoint)listener.LocalEndpoint).Port,
            "game@example.com",
            "hunter2"
        );
        serving = Task.Run(Serve);
    }

    public MailAccount account { get; }

    /// <summary>The password as it stands, and in every form that a login sends it: LOGIN's and PLAIN's Base64.</summary>
    public string[] passwordForms =>
        [
            account.password,
            Convert.ToBase64String(Encoding.UTF8.GetBytes(account.password)),
            Convert.ToBase64String(Encoding.UTF8.GetBytes($"\0{account.address}\0{account.password}")),
        ];

    /// <summary>The refusals that an echoing server sent.</summary>
    public ConcurrentQueue<string> refusals { get; } = [];

    /// <summary>Everything the server has written, TLS included.</summary>
    public long bytesSent => Interlocked.Read(ref sent);

    /// <summary>The real transport, told to trust this server's certificate and no other.</summary>
    public SmtpMailTransport Transport(TimeSpan deadline) =>
        new((_, shown, _, _) => certificate.Equals(shown)) { deadline = deadline };

    /// <summary>Greets without end, one continuation line after another, as fast as the client takes them.</summary>
    public static HostileMailServer Flooding() =>
        new(
            async (_, talk) =>
            {
                string line = "220-" + new string('x', 76);
                while (true)
                    await talk.Say(line);
            }
        );

    /// <summary>Greets with a line now and then, never finishing, so that no single read waits long.</summary>
    public static HostileMailServer Dripping() =>
        new(
            async (_, talk) =>
            {
                while (true)
                {
                    await talk.Say("220-wait");
                    await Task.Delay(50, talk.stop);
                }
            }
        );

    /// <summary>Offers one way to log in over TLS, and refuses the login by quoting everything it was sent for it.</summary>
    public static HostileMailServer Echoing(string mechanism) =>
        new(
            async (server, talk) =>
            {
                await talk.Say("220 localhost ready");
                await talk.Hear();
                await talk.Say("250-localhost", "250 STARTTLS");
                await talk.Hear();
                await talk.Say("220 go ahead");
                await talk.StartTls();
                await talk.Hear();
                await talk.Say("250-localhost", $"250 AUTH {mechanism}");
                while (await talk.Hear() is { } command && command.StartsWith("AUTH ", StringComparison.Ordinal))
                {
                    string refusal = $"535 5.7.8 Bad credentials <{string.Join(" ", await LoginSent(talk, command))}>";
                    server.refusals.Enqueue(refusal);
                    await talk.Say(refusal);
                }
                await talk.Say("221 bye");
            }
        );

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        Task.WaitAny([serving], Eventually.patience);
        certificate.Dispose();
    }

    static async Task<List<string>> LoginSent(Conversation talk, string command)
    {
        List<string> sent = [command];
        bool hasFirst = command.Split(' ').Length > 2;
        if (command.StartsWith("AUTH LOGIN", StringComparison.Ordinal))
        {
            if (!hasFirst)
                sent.Add(await talk.Ask("334 VXNlcm5hbWU6"));
            sent.Add(await talk.Ask("334 UGFzc3dvcmQ6"));
        }
        else if (!hasFirst)
            sent.Add(await talk.Ask("334 "));
        return sent;
    }

    async Task Serve()
    {
        List<Task> talks = [];
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                talks.Add(Talk(client));
            }
        }
        catch (Exception) when (stop.IsCancellationRequested) { }
        await Task.WhenAll(talks);
    }

    async Task Talk(TcpClient client)
    {
        using (client)
        {
            // Closing the connection is the one sure way to end an attack that is stuck in a write.
            using var closing = stop.Token.Register(client.Dispose);
            try
            {
                await attack(this, new Conversation(this, client.GetStream()));
            }
            catch (Exception) { } // The client hung up, as it should.
        }
    }

    /// <summary>One connection, read a line at a time.</summary>
    sealed class Conversation(HostileMailServer server, Stream stream)
    {
        public CancellationToken stop => server.stop.Token;

        public async Task Say(params string[] lines)
        {
            byte[] bytes = Encoding.ASCII.GetBytes(string.Concat(lines.Select(line => line + "\r\n")));
            await stream.WriteAsync(bytes, stop);
            Interlocked.Add(ref server.sent, bytes.Length);
        }

        public async Task<string> Ask(string question)
        {
            await Say(question);
            return await Hear() ?? "";
        }

        /// <returns>None once the client has hung up.</returns>
        public async Task<string?> Hear()
        {
            var line = new StringBuilder();
            var next = new byte[1];
            while (await stream.ReadAsync(next, stop) == 1)
            {
                if (next[0] == '\n')
                    return line.ToString().TrimEnd('\r');
                line.Append((char)next[0]);
            }
            return null;
        }

        public async Task StartTls()
        {
            var tls = new SslStream(stream);
            await tls.AuthenticateAsServerAsync(server.certificate);
            stream = tls;
        }
    }
}
