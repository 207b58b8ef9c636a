/*
 * Sends mail through SmtpMailTransport to servers on the loopback address that behave well,
 * refuse, stay silent or never stop talking. LoopbackMailServer keeps what it receives and counts
 * logins, while HostileMailServer quotes the login back, floods or drips. A failure must come as a
 * MailFailure whose message names the reason and the step, without the password. A server's own
 * transport accepts its certificate; a plain SmtpMailTransport does not.
 */
using System.Net;
using System.Net.Sockets;

namespace Tobrin.Desktop.Tests;

public class MailTransportTests
{
    /// <summary>
    /// The byte budget, and what the two ends' socket buffers may hold beyond it once the client stops reading: some
    /// tens of MB at most on Linux, against the gigabytes that a client which kept reading would take.
    /// </summary>
    const long MostInFlight = 64 << 20;

    /// <summary>
    /// The subject tries to add a Bcc header after a line break. The body has a line with a lone
    /// dot, which ends a mail in SMTP unless the sender doubles it, and both have letters outside
    /// ASCII.
    /// </summary>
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
        // Line endings and the end of the text may change on the way, so they are evened out
        // before comparing.
        Assert.Equal(report.body, message.TextBody?.ReplaceLineEndings("\n").TrimEnd());
    }

    [Fact]
    public async Task ARefusedLoginFailsWithoutGivingThePasswordAway()
    {
        using var server = new LoopbackMailServer();
        var wrong = new MailAccount(server.account.host, server.account.port, server.account.address, "open sesame");

        var failure = await Assert.ThrowsAsync<MailFailure>(() => server.trustingTransport.Send(wrong, report));
        Assert.StartsWith("the server refused the login", failure.Message);
        // Shows that the login was really tried, so the failure does not come from an earlier
        // step.
        Assert.NotEqual(0, server.loginAttempts);
        Assert.DoesNotContain(wrong.password, failure.ToString());
        Assert.Empty(server.received);
    }

    [Theory]
    [InlineData("PLAIN")]
    [InlineData("LOGIN")]
    public async Task AServerThatQuotesTheLoginInItsRefusalIsNotQuoted(string mechanism)
    {
        using var server = HostileMailServer.Echoing(mechanism);

        var failure = await Assert.ThrowsAsync<MailFailure>(() =>
            server.Transport(TimeSpan.FromSeconds(30)).Send(server.account, report)
        );
        Assert.Equal("the server refused the login with status 535 while logging in", failure.Message);
        // An inner exception could carry the server's own words, and with them the password, into
        // a log.
        Assert.Null(failure.InnerException);
        // Without a refusal that quotes the password, the check below would pass for nothing.
        Assert.Contains(server.passwordForms, form => server.refusals.Any(refusal => refusal.Contains(form)));
        Assert.All(server.passwordForms, form => Assert.DoesNotContain(form, failure.ToString()));
    }

    [Theory]
    [InlineData(true, "the server's certificate is not trusted, or its TLS failed while setting up TLS")]
    [InlineData(false, "the server offers no STARTTLS while setting up TLS")]
    public async Task ThePasswordIsKeptFromAServerWithAnUntrustedCertificateOrNone(bool offersTls, string reason)
    {
        using var server = new LoopbackMailServer(offersTls);
        var failure = await Assert.ThrowsAsync<MailFailure>(() => new SmtpMailTransport().Send(server.account, report));
        Assert.Equal(reason, failure.Message);
        // It must give up before logging in, because a login would already have handed the
        // password over.
        Assert.Equal(0, server.loginAttempts);
    }

    [Fact]
    public async Task AnAbsentServerFails()
    {
        var failure = await Assert.ThrowsAsync<MailFailure>(() => SendTo(LoopbackMailServer.UnusedPort()));
        Assert.Equal("the server could not be reached (ConnectionRefused) while connecting", failure.Message);
    }

    [Fact]
    public async Task ASilentServerDoesNotHoldTheSenderUp()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var sending = SendTo(((IPEndPoint)silent.LocalEndpoint).Port);
        // The connection is accepted but never greeted, and Send has already returned its
        // unfinished task. Leaving the block closes the socket, which ends the wait with a
        // failure.
        using (await silent.AcceptSocketAsync())
            Assert.False(sending.IsCompleted);
        await Assert.ThrowsAsync<MailFailure>(() => sending);
    }

    /// <summary>
    /// Neither server ever finishes its greeting: one floods, which the byte budget stops, and one drips a line at a
    /// time, too often for any single read to time out, which the deadline stops.
    /// </summary>
    [Theory]
    [InlineData(true, 30, "the server sent more than 256 KB while setting up TLS")]
    [InlineData(false, 0.5, "the server took longer than 0.5 s while setting up TLS")]
    public async Task AServerThatNeverFinishesItsGreetingIsCutOff(bool floods, double deadline, string reason)
    {
        // The flood gets 30 seconds, so the byte budget is reached first; the drip gets half a
        // second, so the deadline is.
        using var server = floods ? HostileMailServer.Flooding() : HostileMailServer.Dripping();

        var sending = server.Transport(TimeSpan.FromSeconds(deadline)).Send(server.account, report);
        // The wait has its own limit, so a transport that never gives up fails the test instead of
        // hanging it.
        var failure = await Assert.ThrowsAsync<MailFailure>(() => sending.WaitAsync(Eventually.patience));
        Assert.Equal(reason, failure.Message);
        // At least one byte shows that the server had begun to talk; the upper bound shows that
        // the client stopped reading.
        Assert.InRange(server.bytesSent, 1, MostInFlight);
    }

    static Task SendTo(int port) =>
        new SmtpMailTransport().Send(new MailAccount("127.0.0.1", port, "game@example.com", "secret"), report);
}
