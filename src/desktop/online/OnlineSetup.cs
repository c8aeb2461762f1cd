using Rampline.Backend.Hosting;
using Rampline.Desktop.Online.Credentials;
using Rampline.Engine.Diagnostics;
using Rampline.Game.Common;
using Rampline.Game.Online.Client;
using Rampline.Game.Online.Client.Http;

namespace Rampline.Desktop.Online;

/// <summary>
/// The game's way online for one session: the credential store, the service client, and, when the settings name
/// no service, the service hosted by the game itself on loopback with its data in the save folder. That service
/// starts after the first frame, on a background thread; requests sent before it is up wait for it within their
/// time-out.
/// </summary>
public sealed class OnlineSetup : IDisposable
{
    /// <summary>The save folder's sub-folder of the service the game hosts.</summary>
    public const string ServiceFolder = "online";

    private readonly string dataPath;
    private readonly HttpBackendClient client;
    private readonly VaultCredentialStore credentials;
    private readonly TaskCompletionSource<Uri>? hostedAddress;
    private Task<ServiceHost?>? hosting;

    private OnlineSetup(
        string dataPath,
        HttpBackendClient client,
        VaultCredentialStore credentials,
        TaskCompletionSource<Uri>? hosted
    )
    {
        this.dataPath = dataPath;
        this.client = client;
        this.credentials = credentials;
        hostedAddress = hosted;
    }

    /// <summary>Whether the game hosts its own service (the settings name none).</summary>
    public bool SelfHosted => hostedAddress is not null;

    /// <summary>Sets the game's client and credential store; call on the main thread at start.</summary>
    public static OnlineSetup Open(string dataPath, GameSettings settings, string? keyFolder = null)
    {
        var store = new VaultCredentialStore(() => OpenVault(dataPath, keyFolder));
        Game.Online.Client.Credentials.Store = store;
        var timeout = TimeSpan.FromSeconds(settings.RequestTimeoutSeconds);
        TaskCompletionSource<Uri>? hosted = null;
        HttpBackendClient client;
        if (settings.BackendAddress.Length > 0)
        {
            var address = new Uri(settings.BackendAddress.TrimEnd('/') + "/");
            client = new HttpBackendClient(address, timeout);
            var web = settings.WebLeaderboard;
            WebBoardAccess.Set(
                web.Address.Length > 0 ? web.Address : new Uri(address, "web/").ToString(),
                web.WriteCode,
                web.ReadCode
            );
        }
        else
        {
            hosted = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
            client = new HttpBackendClient(hosted.Task, timeout);
            var web = settings.WebLeaderboard;
            if (web.Address.Length > 0)
                WebBoardAccess.Set(web.Address, web.WriteCode, web.ReadCode);
        }
        OnlineBackend.Set(client);
        return new OnlineSetup(dataPath, client, store, hosted);
    }

    /// <summary>Starts the hosted service, once, off the frame loop; later calls do nothing.</summary>
    public void AfterFirstFrame()
    {
        if (hostedAddress is null || hosting is not null)
            return;
        var folder = Path.Combine(dataPath, ServiceFolder);
        hosting = Task.Run(async () =>
        {
            try
            {
                var host = await ServiceHost
                    .StartAsync(new ServiceOptions { Port = 0, DataFolder = folder })
                    .ConfigureAwait(false);
                var codes = host.WebCodes;
                var web = host.WebBoardAddress.ToString();
                if (GameSettings.Current.WebLeaderboard.Address.Length == 0)
                    MainThreadReplies.Post(() => WebBoardAccess.Set(web, codes.WriteCode, codes.ReadCode));
                hostedAddress.TrySetResult(host.Address);
                Log.Info($"The game's own online service is up at {host.Address}.");
                return host;
            }
            catch (Exception e)
            {
                Log.Warning($"The game's own online service could not start: {e.Message}");
                hostedAddress.TrySetException(e);
                return null;
            }
        });
    }

    private static ICredentialVault OpenVault(string dataPath, string? keyFolder)
    {
        if (keyFolder is null && KeyringVault.TryOpen(Path.Combine(dataPath, ServiceFolder)) is { } keyring)
            return keyring;
        var keys = keyFolder ?? EncryptedFileVault.DefaultKeyFolder();
        return new EncryptedFileVault(
            Path.Combine(dataPath, ServiceFolder, "account.sealed"),
            EncryptedFileVault.KeyFileFor(dataPath, keys)
        );
    }

    public void Dispose()
    {
        OnlineBackend.Set(null);
        client.Dispose();
        credentials.Dispose();
        if (Game.Online.Client.Credentials.Store == credentials)
            Game.Online.Client.Credentials.Store = null;
        hostedAddress?.TrySetCanceled();
        if (hosting is not null && hosting.Wait(TimeSpan.FromSeconds(10)) && hosting.Result is { } host)
            host.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(10));
    }
}
