/*
 * Runs an SMTP server inside the test process, on a loopback port, so that tests can send mail and
 * look at what arrived. The constructor picks the account and port, starts the server on a
 * background task and returns only once the port accepts connections. The server then calls the
 * nested Postmaster, which checks logins against the account and puts parsed messages into the
 * queue that tests read. Dispose stops the server before it releases the certificate.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Tobrin.Desktop.Tests;

/// <summary>A real SMTP server on this machine, with one account and a certificate that it has signed itself.</summary>
sealed class LoopbackMailServer : IDisposable
{
    readonly X509Certificate2 certificate = SelfSigned();
    readonly CancellationTokenSource stop = new();
    readonly Task serving;

    /// <param name="offersTls">Without it the server would take a password in the clear.</param>
    public LoopbackMailServer(bool offersTls = true)
    {
        // Set first, because the endpoint, the listening probe and Postmaster all read the
        // account.
        account = new MailAccount("127.0.0.1", UnusedPort(), "game@example.com", Guid.NewGuid().ToString());
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint =>
            {
                endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, account.port)).AuthenticationRequired();
                if (offersTls)
                    endpoint.Certificate(certificate);
                else
                    endpoint.AllowUnsecureAuthentication();
            });
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        // Postmaster fills both roles, so the casts choose which service each call registers. The
        // two instances share their state through the fixture.
        services.Add((IMessageStore)new Postmaster(this));
        services.Add((IUserAuthenticator)new Postmaster(this));
        var server = new SmtpServer.SmtpServer(options.Build(), services);
        serving = Task.Run(() => server.StartAsync(stop.Token));
        // A refused connection is retried until patience runs out, and the failure then shows any
        // exception that ended the server.
        Eventually.True(IsListening, () => $"{serving.Exception}");
    }

    public MailAccount account { get; }
    public ConcurrentQueue<MimeMessage> received { get; } = [];
    /// <summary>
    /// Counts refused logins as well as accepted ones.
    /// </summary>
    public int loginAttempts { get; private set; }

    /// <summary>The real transport, told to trust this server's certificate and no other.</summary>
    public SmtpMailTransport trustingTransport => new((_, shown, _, _) => certificate.Equals(shown));

    public static int UnusedPort()
    {
        // Port 0 lets the system choose a free port. The listener closes on return, which leaves
        // the port for the server to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        stop.Cancel();
        // WaitAny doesn't rethrow if the server task failed or was cancelled, as Wait would, and
        // the time limit keeps a stuck server from hanging the test run.
        Task.WaitAny([serving], Eventually.patience);
        certificate.Dispose();
    }

    public static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves TLS only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    bool IsListening()
    {
        using var probe = new TcpClient();
        return Record.Exception(() => probe.Connect(IPAddress.Loopback, account.port)) is null;
    }

    // The server disposes of whatever it has called, so this must not be the fixture itself.
    sealed class Postmaster(LoopbackMailServer server) : IMessageStore, IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(
            ISessionContext context,
            string user,
            string password,
            CancellationToken stop
        )
        {
            server.loginAttempts++;
            return Task.FromResult(user == server.account.address && password == server.account.password);
        }

        public Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> content,
            CancellationToken stop
        )
        {
            // The content may lie in several segments, so it is joined into one array for the
            // parser.
            server.received.Enqueue(MimeMessage.Load(new MemoryStream(content.ToArray()), stop));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
