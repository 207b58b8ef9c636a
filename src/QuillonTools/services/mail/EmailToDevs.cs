namespace QuillonTools.Services;

/// <summary>Mails a text to the developers with no help from the player. A sending answers its error text, empty on success.</summary>
public static class EmailToDevs
{
    const int TitleLength = 30;

    static string EmailReceiver => MailEnvironment.receiver;
    static string SMTPSenderGmail => MailEnvironment.account;
    static string SMTPSenderGmailPass => MailEnvironment.password;

    public static Task<string> Send(string title, string body) => SendWithSubject(GetEmailTitle(title), body);

    public static Task<string> Send(string body) => SendWithSubject(GetTitleFromBody(body), body);

    public static string GetEmailTitle(string title) =>
        $"{title} from {App.definition.productName} {App.device.facts.model} {Clock.localNow:t} build {BuildInfoManager.buildInfo}";

    public static string GetTitleFromBody(string body) =>
        body.Length < TitleLength ? body : body[..TitleLength].FirstLine();

    static Task<string> SendWithSubject(string subject, string body) =>
        Email.SendFromGoogleSMTPServer(EmailReceiver, subject, body, SMTPSenderGmail, SMTPSenderGmailPass);
}
