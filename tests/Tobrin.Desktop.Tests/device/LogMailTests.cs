/*
 * Sends the captured logs by e-mail from the game's debug panel to a mail server run by the test,
 * and checks what arrives and what is told of a failure. MailingGame configures a headless game,
 * starts it and opens the Logs page. PressEmail then sends and runs frames until the status
 * changes. ToPort sits between the game and the real transport to lead the mail to the test
 * server's port.
 */
using QuillonTools.DebugTools;
using Tobrin.Content;

namespace Tobrin.Desktop.Tests;

public class LogMailTests
{
    [Fact]
    public void CapturedLogsReachTheMailServerFromTheDebugPanel()
    {
        using var server = new LoopbackMailServer();
        using var game = MailingGame(server.account, server.trustingTransport);
        Log.Info("a rider fell off");

        PressEmail(game);

        Assert.Equal("email sent successfully", game.TextOf("Mail status"));
        var message = Assert.Single(server.received);
        Assert.Matches(@"^\d+ Logs from Tobrin", message.Subject);
        Assert.Contains("Log:a rider fell off", message.TextBody);
    }

    [Fact]
    public void ALoginRefusalThatQuotesThePasswordLeavesItNowhere()
    {
        using var server = HostileMailServer.Echoing("PLAIN");
        using var game = MailingGame(server.account, server.Transport(TimeSpan.FromSeconds(30)));

        PressEmail(game);

        Assert.Equal("Error - can't send a message", game.TextOf("Mail status"));
        const string Refused = "the server refused the login with status 535 while logging in";
        Assert.Equal([Refused], game.TakeErrors());
        var (_, mailedLogs) = LogsCapturer.instance.GetAllLogsString();
        Assert.Contains(Refused, mailedLogs);
        game.Restart();
        // Every place where the password could have been left: the mailed logs, the device's log
        // and each file in the data folder, read after a restart so that what the restart writes
        // is searched too.
        string[] everywhere =
        [
            mailedLogs,
            .. game.device.log.Select(message => message.ToString()),
            .. Directory
                .EnumerateFiles(game.device.dataFolder, "*", SearchOption.AllDirectories)
                .Select(File.ReadAllText),
        ];
        // Makes sure that a refusal really did quote the password in some form, as the search
        // below would otherwise prove nothing.
        Assert.Contains(server.passwordForms, form => server.refusals.Any(refusal => refusal.Contains(form)));
        Assert.All(server.passwordForms, form => Assert.All(everywhere, text => Assert.DoesNotContain(form, text)));
    }

    /// <summary>The game, set up to mail through that transport, with the debug panel's Logs page open.</summary>
    static HeadlessHost MailingGame(MailAccount account, SmtpMailTransport transport)
    {
        var device = new HeadlessDevice { mail = new ToPort(account.port, transport) };
        // The environment and the settings file must be in place before the host is made, since
        // the game starts with it.
        device.environment["TOBRIN_SMTP_HOST"] = account.host;
        device.environment["TOBRIN_SMTP_ACCOUNT"] = account.address;
        device.environment["TOBRIN_SMTP_PASSWORD"] = account.password;
        device.environment["TOBRIN_MAIL_RECEIVER"] = "developers@example.com";
        device.WriteFile("settings/BuildModeSettings.json", """{ "_mode": "Develop" }""");
        var game = new HeadlessHost(TobrinApp.definition, device);
        game.Frames(5);
        // Three taps in a corner of the screen, 10 from both edges, open the debug panel in this
        // mode.
        for (int i = 0; i < 3; i++)
            game.Tap(new Vector2(10, Screen.height - 10));
        game.Click("LogsTabButton");
        return game;
    }

    static void PressEmail(HeadlessHost game)
    {
        game.Click("Logs page/E-mail");
        Assert.Equal("sending email...", game.TextOf("Mail status"));
        // The status changes only as frames run, so each try runs one. Any other text ends the
        // wait, a failure too, and the caller checks which it was.
        Eventually.True(() =>
        {
            game.Frame();
            return game.TextOf("Mail status") != "sending email...";
        });
    }

    /// <summary>The game always asks for the submission port, which a test can't listen on.</summary>
    sealed class ToPort(int port, SmtpMailTransport transport) : IMailTransport
    {
        /// <summary>
        /// The account is copied with only its port changed, so the host and login still come from
        /// the game's own settings.
        /// </summary>
        public Task Send(MailAccount account, Mail mail) =>
            transport.Send(new MailAccount(account.host, port, account.address, account.password), mail);
    }
}
