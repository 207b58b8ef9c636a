namespace Engine;

/// <summary>An account on an SMTP server. A class, not a record, so that its text form can't give the password away.</summary>
public sealed class MailAccount(string host, int port, string address, string password)
{
    public string host { get; } = host;
    public int port { get; } = port;
    public string address { get; } = address;
    public string password { get; } = password;
}

public sealed record Mail(string receiver, string subject, string body);

public interface IMailTransport
{
    /// <summary>
    /// Sends plain text over TLS after logging in, without blocking. Any refusal fails the task with a
    /// <see cref="MailFailure"/>.
    /// </summary>
    Task Send(MailAccount account, Mail mail);
}
