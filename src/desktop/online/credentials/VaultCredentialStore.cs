using Rampline.Engine.Diagnostics;
using Rampline.Game.Online.Client;

namespace Rampline.Desktop.Online.Credentials;

/// <summary>
/// The game's credential store over a vault: the vault is opened and read on a background thread at start, reads
/// come from memory, and each change is written behind, in order, so a slow keyring never holds up a frame.
/// </summary>
internal sealed class VaultCredentialStore : ICredentialStore, IDisposable
{
    private static readonly TimeSpan OpenWait = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly Task<ICredentialVault?> opening;
    private Dictionary<string, string> values = [];
    private Task writing;

    public VaultCredentialStore(Func<ICredentialVault> open)
    {
        opening = Task.Run(() => OpenAndLoad(open));
        writing = opening;
    }

    private ICredentialVault? OpenAndLoad(Func<ICredentialVault> open)
    {
        try
        {
            var vault = open();
            var loaded = vault.Load();
            lock (gate)
                values = loaded;
            Log.Info($"The online account's credentials are kept in {vault.Describe}.");
            return vault;
        }
        catch (Exception e)
        {
            Log.Warning($"The stored online account cannot be read ({e.GetType().Name}); the game starts without one.");
            return null;
        }
    }

    /// <summary>Waits, at most a few seconds, for the vault's first read.</summary>
    private void AwaitOpen()
    {
        if (!opening.IsCompleted)
            opening.Wait(OpenWait);
    }

    public string? Read(string name)
    {
        AwaitOpen();
        lock (gate)
            return values.GetValueOrDefault(name);
    }

    public void Write(string name, string value) => Change(v => v[name] = value);

    public void Delete(string name) => Change(v => v.Remove(name));

    private void Change(Action<Dictionary<string, string>> change)
    {
        AwaitOpen();
        Dictionary<string, string> snapshot;
        lock (gate)
        {
            change(values);
            snapshot = new Dictionary<string, string>(values);
            writing = writing.ContinueWith(_ => Persist(snapshot), TaskScheduler.Default);
        }
    }

    private void Persist(IReadOnlyDictionary<string, string> snapshot)
    {
        var vault = opening.Result;
        if (vault is null)
            return;
        try
        {
            vault.Save(snapshot);
        }
        catch (Exception e)
        {
            Log.Warning($"The online account's credentials could not be stored ({e.GetType().Name}).");
        }
    }

    /// <summary>Waits for the writes still behind (at quitting).</summary>
    public void Flush()
    {
        Task pending;
        lock (gate)
            pending = writing;
        pending.Wait(OpenWait);
    }

    public void Dispose() => Flush();
}
