namespace Rampline.Game.Online.Client;

/// <summary>
/// The system's safe place for the account's e-mail and password (never the preferences or the log). Reads come
/// from memory once the store is open, so they cost a frame nothing.
/// </summary>
public interface ICredentialStore
{
    /// <summary>The stored value, or null when there is none.</summary>
    string? Read(string name);

    /// <summary>Stores a value; it is kept across runs.</summary>
    void Write(string name, string value);

    /// <summary>Removes a value; removing one that is absent is fine.</summary>
    void Delete(string name);
}
