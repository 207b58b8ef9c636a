using System.Globalization;
using System.Net.Security;
using System.Net.Sockets;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tobrin.Desktop;

/// <summary>
/// Sends mail on a background thread, and logs in only once the connection is encrypted. A server is given one deadline
/// and one budget of bytes for the whole sending, so a hostile one costs little, and its words never reach a failure.
/// </summary>
/// <param name="verifyCertificate">None trusts what the operating system trusts.</param>
public sealed partial class SmtpMailTransport(RemoteCertificateValidationCallback? verifyCertificate = null)
    : IMailTransport
{
    /// <summary>How long a whole sending may take, from connecting to saying goodbye.</summary>
    public TimeSpan deadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How much the server may send in a whole sending, TLS included; a real one sends a few KB.</summary>
    public int byteBudget { get; init; } = 256 * 1024;

    public Task Send(MailAccount account, Mail mail) => Task.Run(() => Deliver(account, mail));

    async Task Deliver(MailAccount account, Mail mail)
    {
        using var connection = new TcpClient();
        using var overdue = new CancellationTokenSource(deadline);
        // Not every wait inside the client heeds the token, but none outlives its connection.
        using var dropping = overdue.Token.Register(connection.Dispose);
        MeteredStream? metered = null;
        var step = Step.Composing;
        try
        {
            using var message = Compose(account, mail);
            step = Step.Connecting;
            await connection.ConnectAsync(account.host, account.port, overdue.Token);
            metered = new MeteredStream(connection.GetStream(), byteBudget);
            using var client = new SmtpClient();
            client.Timeout = (int)deadline.TotalMilliseconds;
            client.ServerCertificateValidationCallback = verifyCertificate;
            step = Step.Securing;
            await client.ConnectAsync(metered, account.host, account.port, SecureSocketOptions.StartTls, overdue.Token);
            step = Step.LoggingIn;
            await client.AuthenticateAsync(account.address, account.password, overdue.Token);
            step = Step.Sending;
            await client.SendAsync(new SmtpSendRequest(message), overdue.Token);
            step = Step.Closing;
            await client.DisconnectAsync(quit: true, overdue.Token);
        }
        catch (Exception failure)
        {
            // Whichever exception the client made of it, running out is the cause.
            string reason =
                metered?.isSpent == true ? $"the server sent more than {byteBudget / 1024} KB"
                : overdue.IsCancellationRequested ? $"the server took longer than {Seconds(deadline)} s"
                : Explain(failure, step);
            throw new MailFailure($"{reason} while {Describe(step)}");
        }
    }

    static string Seconds(TimeSpan span) => span.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture);

    static MimeMessage Compose(MailAccount account, Mail mail)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(account.address));
        message.To.Add(MailboxAddress.Parse(mail.receiver));
        message.Subject = mail.subject.ReplaceLineEndings(" ");
        message.Body = new TextPart("plain") { Text = mail.body };
        return message;
    }
}
