using System.Net.Sockets;
using MailKit.Net.Smtp;
using MailKit.Security;

namespace Tobrin.Desktop;

/// <summary>
/// A failure in our own words. The client's exceptions quote the server, and a server that refuses a login may quote
/// back the login itself, so a refusal is told by its status code alone.
/// </summary>
public sealed partial class SmtpMailTransport
{
    enum Step
    {
        Composing,
        Connecting,
        Securing,
        LoggingIn,
        Sending,
        Closing,
    }

    static string Describe(Step step) =>
        step switch
        {
            Step.Composing => "composing the message",
            Step.Connecting => "connecting",
            Step.Securing => "setting up TLS",
            Step.LoggingIn => "logging in",
            Step.Sending => "sending",
            _ => "closing",
        };

    static string Explain(Exception failure, Step step) =>
        failure switch
        {
            SocketException socket when step is Step.Connecting =>
                $"the server could not be reached ({socket.SocketErrorCode})",
            SocketException socket => $"the connection broke ({socket.SocketErrorCode})",
            SslHandshakeException => "the server's certificate is not trusted, or its TLS failed",
            AuthenticationException { InnerException: SmtpCommandException refusal } =>
                $"the server refused the login with status {(int)refusal.StatusCode}",
            AuthenticationException => "the server refused the login",
            SmtpCommandException refusal => $"the server refused with status {(int)refusal.StatusCode}",
            SmtpProtocolException => "the server broke the protocol",
            NotSupportedException when step is Step.Securing => "the server offers no STARTTLS",
            NotSupportedException => "the server offers no login that we can use",
            MimeKit.ParseException => "an address is not valid",
            _ => $"the connection failed ({failure.GetType().Name})",
        };
}
