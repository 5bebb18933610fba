namespace Ashvale.Game.Store.Services;

/// <summary>Sign-in and the cloud copy of the save. The first one to wake lives to the end of the process, with its overlay.</summary>
public class PlayGameService : Component
{
    public const string SAVE_NAME = "Save_0";

    public static PlayGameService? service;

    /// <summary>The sign-in has timed out, and its answer is to be ignored.</summary>
    private static bool isTimeout;

    /// <summary>What to do when the upload under way has ended.</summary>
    private static Action? callBack;

    private static int uploadsUnderWay;

    public required Canvas _loading;
    public required Label loadingText;
    public float timeoutTime = 10;

    /// <summary>The overlay; there is none before the title screen.</summary>
    public static Canvas? loading => service?._loading;

    private static IGameServices Client => Host.Services;

    public static bool IsOnline() => Client.IsSignedIn;

    /// <summary>Signs in if need be, and then fetches the cloud save.</summary>
    public static void FirstSignIn()
    {
        if (IsOnline())
        {
            LoadData();
            return;
        }

        ShowOverlay("认证中...");
        isTimeout = false;
        service?.StopRoutines();
        service?.After(Wait.Seconds(service.timeoutTime), () =>
        {
            isTimeout = true;
            HideOverlay();
        });
        Client.SignIn(OnFirstSignIn);
    }

    /// <summary>
    /// The callback runs whatever the answer. Signing in after the title screen also looks at the cloud save: one further ahead
    /// would otherwise turn every later upload away without a word.
    /// </summary>
    public static void SignIn(Action callback)
    {
        var wasOnline = IsOnline();
        Client.SignIn(signedIn =>
        {
            callback();
            if (signedIn && !wasOnline)
                OfferCloudSave();
        });
    }

    /// <summary>Fetches the cloud save and adopts it if it is further ahead.</summary>
    public static void LoadData()
    {
        if (!IsOnline())
        {
            OfferRetry();
            return;
        }

        service?.StopRoutines();
        ShowProgress(0);
        Client.OpenSnapshot(SAVE_NAME, OnOpenedToLoad);
    }

    /// <summary>Marks the places where the save is worth uploading. It does nothing: only <see cref="ForceSaveData"/> uploads.</summary>
    public static void SaveData(bool loadingVisual)
    {
    }

    /// <summary>Uploads the save, unless the cloud's is further ahead. The callback runs however that ends.</summary>
    public static void ForceSaveData(bool loadingVisual, Action? callBack = null) => Upload(loadingVisual, callBack, replace: false);

    /// <summary>Uploads the save over whatever the cloud holds. After a wipe the title screen would otherwise fetch the old game.</summary>
    public static void ReplaceSaveData(Action? callBack) => Upload(loadingVisual: true, callBack, replace: true);

    public static void ShowSelectUI() => SnapshotPicker.instance?.Show("Select Save", SAVE_NAME, LoadData);

    /// <summary>Of two versions of the snapshot, the one to keep.</summary>
    public static byte[] ResolveConflict(byte[] stored, byte[] unmerged)
    {
        if (stored.Length == 0 || GameData.FromBytes(stored) is not { statistic: not null } storedGame)
            return unmerged;
        return unmerged.Length > 0 && GameData.FromBytes(unmerged) is { } unmergedGame && unmergedGame > storedGame ? unmerged : stored;
    }

    protected override void OnWake()
    {
        if (service is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }

        service = this;
        SceneDirector.Lasting.Adopt(Owner);
    }

    private static void OnFirstSignIn(bool signedIn)
    {
        service?.StopRoutines();
        if (isTimeout)
            isTimeout = false;
        else if (signedIn)
            LoadData();
        else
            HideOverlay();
    }

    private static void OnOpenedToLoad(Snapshot? snapshot)
    {
        if (snapshot is null)
        {
            OfferRetry();
            return;
        }

        ShowProgress(1);
        ShowProgress(2);
        Client.ReadSnapshot(snapshot, OnRead);
    }

    private static void OnRead(byte[]? bytes)
    {
        if (bytes is null)
        {
            OfferRetry();
            return;
        }

        ShowProgress(3);
        if (bytes.Length > 0)
            GameData.LoadData(GameData.FromBytes(bytes));
        HideOverlay();
    }

    // The title screen is where a cloud save is adopted, so that no screen goes on showing the records it replaced.
    private static void OfferCloudSave() => Client.OpenSnapshot(SAVE_NAME, snapshot =>
    {
        if (snapshot is not null)
            Client.ReadSnapshot(snapshot, bytes =>
            {
                GameData.data.LoadData();
                if (bytes is not { Length: > 0 } || GameData.FromBytes(bytes) is not { } cloud || !(cloud > GameData.data))
                    return;
                ConfirmationPopup.instance?.SetConfirmationPopup("Cloud save",
                    $"<b>The cloud save is further ahead: {cloud.statistic!.cumulativeStage} days played, here {GameData.data.statistic!.cumulativeStage}.</b> "
                    + "Load it? Until then, nothing is uploaded over it.",
                    () => SceneDirector.Load(SceneNames.Title));
            });
    });

    private static void OfferRetry()
    {
        HideOverlay();
        ConfirmationPopup.instance?.SetConfirmationPopup("Error", "<b><color=red>Unable to retrieve save.</color> Retry?</b>", LoadData);
    }

    private static void Upload(bool loadingVisual, Action? whenDone, bool replace)
    {
        if (!IsOnline())
        {
            whenDone?.Invoke();
            return;
        }

        callBack = whenDone;
        uploadsUnderWay++;
        ShowOverlay("");
        loading?.Enabled = loadingVisual;
        Client.OpenSnapshot(SAVE_NAME, snapshot =>
        {
            if (snapshot is null)
                EndUpload();
            else if (replace)
                Commit(snapshot);
            else
                Client.ReadSnapshot(snapshot, stored => CommitUnlessBehind(snapshot, stored));
        });
    }

    // After a failed or late sign-in this device has never seen the cloud's save, which may be far ahead of its own.
    private static void CommitUnlessBehind(Snapshot snapshot, byte[]? stored)
    {
        GameData.data.LoadData();
        if (stored is null || stored.Length > 0 && GameData.FromBytes(stored) is { } cloud && cloud > GameData.data)
            EndUpload();
        else
            Commit(snapshot);
    }

    private static void Commit(Snapshot snapshot) => Client.CommitSnapshot(snapshot, GameData.ToBytes(), _ => EndUpload());

    // The callback may quit the game, so it waits for the last of several uploads.
    private static void EndUpload()
    {
        if (--uploadsUnderWay > 0)
            return;
        HideOverlay();
        var whenDone = callBack;
        callBack = null;
        whenDone?.Invoke();
    }

    private static void ShowProgress(int step) => ShowOverlay($"Retrieving Save... [{step}/3]");

    private static void ShowOverlay(string text)
    {
        service?.loadingText.Text = text;
        loading?.Enabled = true;
    }

    private static void HideOverlay() => loading?.Enabled = false;
}
