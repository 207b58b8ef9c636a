/*
 * Covers mail to the developers through the headless outbox, the title taken from a body, and the
 * link that opens the player's own mail application. Configured supplies the four environment
 * values that sending reads, and a test then removes one, replaces one or makes the outbox fail.
 * Send answers with an empty string on success and with one fixed text on failure, while the
 * reason goes to the host's error log.
 */
using QuillonTools.Services;

namespace QuillonTools.Tests;

public class MailTests
{
    const string Failed = "Error - can't send a message";

    static ServiceRig Configured()
    {
        var rig = new ServiceRig(Platform.Android);
        rig.device.environment["SKY_PARK_SMTP_HOST"] = "smtp.example";
        rig.device.environment["SKY_PARK_SMTP_ACCOUNT"] = "game@maker.example";
        rig.device.environment["SKY_PARK_SMTP_PASSWORD"] = "opensesame";
        rig.device.environment["SKY_PARK_MAIL_RECEIVER"] = "devs@maker.example";
        return rig;
    }

    [Fact]
    public void AMailGoesToTheDevelopersWithItsSubjectOnOneLine()
    {
        using var rig = Configured();

        Assert.Equal("", rig.Await(EmailToDevs.Send("Logs\r\nBcc: x@y.example", "one\ntwo")));

        var (account, mail) = Assert.Single(rig.device.outbox.sent);
        Assert.Equal(
            ("smtp.example", 587, "game@maker.example", "opensesame"),
            (account.host, account.port, account.address, account.password)
        );
        // The CR LF pair turns into one space, so "Bcc:" stays inside the subject instead of
        // starting a line of its own. The body below keeps its line feed.
        const string Subject = "Logs Bcc: x@y.example from Sky Park Slab 9 12:00 build 1.4()-1-Develop-NFR-Android---";
        Assert.Equal(new Mail("devs@maker.example", Subject, "one\ntwo"), mail);
    }

    [Fact]
    public void WithAValueMissingNothingIsSent()
    {
        using var rig = Configured();
        rig.device.environment.Remove("SKY_PARK_SMTP_HOST");

        Assert.Equal(Failed, rig.Await(EmailToDevs.Send("body")));

        Assert.Empty(rig.device.outbox.sent);
        // The log names the missing variable, while the caller gets only the general text.
        Assert.Contains("SKY_PARK_SMTP_HOST", Assert.Single(rig.host.TakeErrors()));
    }

    [Fact]
    public void TheReasonOfAFailureGoesOnlyToTheLogInTheTransportsOwnWordsAlone()
    {
        using var rig = Configured();
        // One letter, which a masking of the password would find in every other word.
        rig.device.environment["SKY_PARK_SMTP_PASSWORD"] = "e";
        const string Refused = "the server refused the login with status 535 while logging in";
        // A MailFailure is logged with its message unchanged; the IOException is logged by type
        // name only, so the server's reply that it quotes stays out of the log; a cancellation has
        // its own wording.
        Exception[] failures =
        [
            new MailFailure(Refused),
            new IOException("535 5.7.8 Bad credentials <AGdhbWVAbWFrZXIuZXhhbXBsZQBl>"),
            new OperationCanceledException(),
        ];

        foreach (var failure in failures)
        {
            rig.device.outbox.failure = failure;
            Assert.Equal(Failed, rig.Await(EmailToDevs.Send("body")));
        }

        Assert.Equal([Refused, "sending failed (IOException)", "sending cancelled"], rig.host.TakeErrors());
    }

    [Theory]
    [InlineData(29, 12, 29)]
    [InlineData(100, 12, 12)]
    [InlineData(40, 35, 30)]
    public void ATitleIsTheStartOfTheBody(int length, int lineFeedAt, int kept)
    {
        // The inserted line feed brings the body to exactly the given length. With 29 characters
        // it is kept whole, line feed included; with 100 it is cut at the line feed, index 12;
        // with 40 and a line feed at 35 the limit of 30 comes first.
        string body = new string('a', length - 1).Insert(lineFeedAt, "\n");

        Assert.Equal(body[..kept], EmailToDevs.GetTitleFromBody(body));
    }

    [Fact]
    public void AMailLinkIsPercentEncoded()
    {
        using var rig = new ServiceRig();

        Email.SendFromDefaultApplication("a@b.example", "1 + 1", "é&x\n");

        // A space must become %20 and a plus %2B, and "é" gives two escapes because its UTF-8 form
        // has two bytes.
        Assert.Equal(["mailto:a@b.example?subject=1%20%2B%201&body=%C3%A9%26x%0A"], rig.device.openedUrls);
    }
}
