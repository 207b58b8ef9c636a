namespace Engine;

/// <summary>
/// A sending that failed, told in our own words. Its message never quotes the server, whose replies can quote back the
/// login, and it carries no inner exception for the same reason.
/// </summary>
public sealed class MailFailure(string reason) : Exception(reason);
