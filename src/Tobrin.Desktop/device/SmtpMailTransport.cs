using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tobrin.Desktop;

/// <summary>Sends mail on a background thread, and logs in only once the connection is encrypted.</summary>
/// <param name="verifyCertificate">None trusts what the operating system trusts.</param>
public sealed class SmtpMailTransport(RemoteCertificateValidationCallback? verifyCertificate = null) : IMailTransport
{
    const int PatienceMilliseconds = 30_000;

    public Task Send(MailAccount account, Mail mail) => Task.Run(() => Deliver(account, mail));

    async Task Deliver(MailAccount account, Mail mail)
    {
        using var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(account.address));
        message.To.Add(MailboxAddress.Parse(mail.receiver));
        message.Subject = mail.subject.ReplaceLineEndings(" ");
        message.Body = new TextPart("plain") { Text = mail.body };

        using var client = new SmtpClient();
        client.Timeout = PatienceMilliseconds;
        client.ServerCertificateValidationCallback = verifyCertificate;
        await client.ConnectAsync(account.host, account.port, SecureSocketOptions.StartTls);
        await client.AuthenticateAsync(account.address, account.password);
        await client.SendAsync(new SmtpSendRequest(message));
        await client.DisconnectAsync(quit: true);
    }
}
