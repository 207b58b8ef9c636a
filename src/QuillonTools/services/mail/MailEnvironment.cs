namespace QuillonTools.Services;

/// <summary>
/// The mail set-up, from environment variables that start with the product's name: MY_GAME_SMTP_HOST and so on. A
/// value that isn't set is empty.
/// </summary>
static class MailEnvironment
{
    const string Host = "SMTP_HOST";
    const string Account = "SMTP_ACCOUNT";
    const string Password = "SMTP_PASSWORD";
    const string Receiver = "MAIL_RECEIVER";

    public static string host => Read(Host);
    public static string account => Read(Account);
    public static string password => Read(Password);
    public static string receiver => Read(Receiver);
    public static string variableNames => string.Join(", ", new[] { Host, Account, Password, Receiver }.Select(NameOf));

    static string Read(string value) => App.device.GetEnvironmentVariable(NameOf(value)) ?? "";

    static string NameOf(string value) =>
        string.Concat(
            $"{App.definition.productName}_{value}".Select(c =>
                char.IsAsciiLetterOrDigit(c) ? char.ToUpperInvariant(c) : '_'
            )
        );
}
