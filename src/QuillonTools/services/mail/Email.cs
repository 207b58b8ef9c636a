using System.Net;

namespace QuillonTools.Services;

/// <summary>Sends mail through an SMTP server, or hands it to the device's mail application.</summary>
public static class Email
{
    public const string SendError = "Error - can't send a message";
    const int SubmissionPort = 587;

    /// <returns>The empty text, or <see cref="SendError"/> with the reason in the error log.</returns>
    public static async Task<string> SendFromGoogleSMTPServer(
        string receiverEmail,
        string title,
        string body,
        string senderGMail,
        string senderGMailPass
    )
    {
        string host = MailEnvironment.host;
        if (host == "" || receiverEmail == "" || senderGMail == "" || senderGMailPass == "")
            return Fail($"Mail is not set up: it needs {MailEnvironment.variableNames} in the environment");
        try
        {
            var account = new MailAccount(host, SubmissionPort, senderGMail, senderGMailPass);
            await App.device.mail.Send(account, new Mail(receiverEmail, OnOneLine(title), body));
            return "";
        }
        catch (MailFailure failure)
        {
            return Fail(failure.Message);
        }
        catch (OperationCanceledException)
        {
            return Fail("sending cancelled");
        }
        catch (Exception failure)
        {
            // Only a MailFailure is known to be in our own words: another message may quote a server, and a server's
            // refusal may quote the login it was sent.
            return Fail($"sending failed ({failure.GetType().Name})");
        }
    }

    public static void SendFromDefaultApplication(string receiverEmail, string title, string body) =>
        App.device.OpenUrl($"mailto:{receiverEmail}?subject={EscapeURL(OnOneLine(title))}&body={EscapeURL(body)}");

    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>A line break in a subject would start another header.</summary>
    static string OnOneLine(string title) => title.ReplaceLineEndings(" ");

    static string Fail(string reason)
    {
        Log.ErrorLine(reason);
        return SendError;
    }
}
