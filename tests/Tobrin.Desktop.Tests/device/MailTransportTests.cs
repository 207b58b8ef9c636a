using System.Net;
using System.Net.Sockets;
using MailKit.Security;

namespace Tobrin.Desktop.Tests;

public class MailTransportTests
{
    static readonly Mail report = new("developers@example.com", "Größe\r\nBcc: thief@example.com", "One\n.\nTwö");

    [Fact]
    public async Task AMailArrivesWholeAndItsSubjectCannotAddHeaders()
    {
        using var server = new LoopbackMailServer();
        await server.trustingTransport.Send(server.account, report);

        var message = Assert.Single(server.received);
        Assert.Equal((server.account.address, report.receiver), ($"{message.From}", $"{message.To}"));
        Assert.Equal("Größe Bcc: thief@example.com", message.Subject);
        Assert.Empty(message.Bcc);
        Assert.Equal(report.body, message.TextBody?.ReplaceLineEndings("\n").TrimEnd());
    }

    [Fact]
    public async Task ARefusedLoginFailsWithoutGivingThePasswordAway()
    {
        using var server = new LoopbackMailServer();
        var wrong = new MailAccount(server.account.host, server.account.port, server.account.address, "open sesame");

        var failure = await Assert.ThrowsAsync<AuthenticationException>(() =>
            server.trustingTransport.Send(wrong, report)
        );
        Assert.NotEqual(0, server.loginAttempts);
        Assert.DoesNotContain(wrong.password, failure.ToString());
        Assert.Empty(server.received);
    }

    [Theory]
    [InlineData(true, typeof(SslHandshakeException))]
    [InlineData(false, typeof(NotSupportedException))]
    public async Task ThePasswordIsKeptFromAServerWithAnUntrustedCertificateOrNone(bool offersTls, Type failure)
    {
        using var server = new LoopbackMailServer(offersTls);
        await Assert.ThrowsAsync(failure, () => new SmtpMailTransport().Send(server.account, report));
        Assert.Equal(0, server.loginAttempts);
    }

    [Fact]
    public async Task AnAbsentServerFails() =>
        await Assert.ThrowsAsync<SocketException>(() => SendTo(LoopbackMailServer.UnusedPort()));

    [Fact]
    public async Task ASilentServerDoesNotHoldTheSenderUp()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var sending = SendTo(((IPEndPoint)silent.LocalEndpoint).Port);
        using (await silent.AcceptSocketAsync())
            Assert.False(sending.IsCompleted);
        await Assert.ThrowsAnyAsync<Exception>(() => sending);
    }

    static Task SendTo(int port) =>
        new SmtpMailTransport().Send(new MailAccount("127.0.0.1", port, "game@example.com", "secret"), report);
}
