namespace Rampline.Desktop.Online.Credentials;

/// <summary>Where the credentials rest between runs: the whole set is read once and written whole.</summary>
internal interface ICredentialVault
{
    /// <summary>A line for the log that names the kind of place, never its contents.</summary>
    string Describe { get; }

    Dictionary<string, string> Load();

    void Save(IReadOnlyDictionary<string, string> values);
}
