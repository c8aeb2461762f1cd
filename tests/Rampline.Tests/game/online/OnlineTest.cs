using Rampline.Content.Screens.Online;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Storage;
using Rampline.Game.Online.Account;
using Rampline.Game.Online.Client;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Online;

/// <summary>
/// The online account with its real screens on the in-memory service, a credential store that lives in the test,
/// and a log that is kept so a test can tell that no secret reached it.
/// </summary>
public abstract class OnlineTest : EngineTest
{
    /// <summary>A credential store in memory.</summary>
    protected sealed class MemoryCredentials : ICredentialStore
    {
        public readonly Dictionary<string, string> Values = [];

        public string? Read(string name) => Values.GetValueOrDefault(name);

        public void Write(string name, string value) => Values[name] = value;

        public void Delete(string name) => Values.Remove(name);
    }

    protected readonly InMemoryBackend Service = new();
    protected readonly MemoryCredentials Store = new();
    protected readonly List<string> LogLines = [];
    private readonly Action<LogLevel, string> sink;

    protected Lumbrell Account = null!;

    protected OnlineTest()
    {
        MainThreadReplies.Clear();
        Credentials.Store = Store;
        sink = Log.Sink;
        Log.Sink = (level, line) => LogLines.Add(line);
    }

    /// <summary>Starts the run with the account's object and lets its start-up requests come back.</summary>
    protected void Start()
    {
        RunScene(_ =>
        {
            OnlineBackend.Set(Service);
            Account = OnlineScreens.Build(new SceneObject("RunServices").Transform);
        });
        Settle();
    }

    /// <summary>Frames until every reply has come back.</summary>
    protected static void Settle()
    {
        for (var i = 0; i < 4; i++)
            Frame();
    }

    /// <summary>Signs up through the panel with a display name, as a player would.</summary>
    protected void SignUp(string name)
    {
        Account.openProfile(0);
        Account.signUpFields[1]!.Value = name;
        Account.ValidateNewAccountCreation();
        Settle();
    }

    /// <summary>An account made elsewhere, stored on this device.</summary>
    protected void StoreAccount(string email, string password, string name)
    {
        Service.AddAccount(email, password, name);
        Store.Write(Credentials.email_account, email);
        Store.Write(Credentials.password, password);
    }

    /// <summary>Every value in the preference store, as text.</summary>
    protected static IEnumerable<string> StoredValues()
    {
        return Prefs.Store.Snapshot().Values.Select(v => v.Key + "=" + v.Value);
    }

    public override void Dispose()
    {
        OnlineBackend.Set(null);
        Credentials.Store = null;
        MainThreadReplies.Clear();
        base.Dispose();
        Log.Sink = sink;
    }
}
