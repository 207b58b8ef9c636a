using Tobrin.Content;

namespace Tobrin.Desktop.Tests;

public class LogMailTests
{
    [Fact]
    public void CapturedLogsReachTheMailServerFromTheDebugPanel()
    {
        using var server = new LoopbackMailServer();
        var device = new HeadlessDevice { mail = new ToPortOf(server) };
        device.environment["TOBRIN_SMTP_HOST"] = server.account.host;
        device.environment["TOBRIN_SMTP_ACCOUNT"] = server.account.address;
        device.environment["TOBRIN_SMTP_PASSWORD"] = server.account.password;
        device.environment["TOBRIN_MAIL_RECEIVER"] = "developers@example.com";
        device.WriteFile("settings/BuildModeSettings.json", """{ "_mode": "Develop" }""");
        using var game = new HeadlessHost(TobrinApp.definition, device);
        game.Frames(5);
        Log.Info("a rider fell off");

        for (int i = 0; i < 3; i++)
            game.Tap(new Vector2(10, Screen.height - 10));
        game.Click("LogsTabButton");
        game.Click("Logs page/E-mail");
        Assert.Equal("sending email...", game.TextOf("Mail status"));
        Eventually.True(() =>
        {
            game.Frame();
            return game.TextOf("Mail status") != "sending email...";
        });

        Assert.Equal("email sent successfully", game.TextOf("Mail status"));
        var message = Assert.Single(server.received);
        Assert.Matches(@"^\d+ Logs from Tobrin", message.Subject);
        Assert.Contains("Log:a rider fell off", message.TextBody);
    }

    /// <summary>The game always asks for the submission port, which a test can't listen on.</summary>
    sealed class ToPortOf(LoopbackMailServer server) : IMailTransport
    {
        public Task Send(MailAccount account, Mail mail) =>
            server.trustingTransport.Send(
                new MailAccount(account.host, server.account.port, account.address, account.password),
                mail
            );
    }
}
