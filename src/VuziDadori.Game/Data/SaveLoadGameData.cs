using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Data;

/// <summary>Owns the player's live record: makes or loads it at start-up, and stores it whenever asked.</summary>
public sealed partial class SaveLoadGameData(SaveSettings settings) : ParentMono, IEncryption
{
    // The values of isInitializationDone
    public const int NotReady = 0;
    public const int Ready = 1;
    public const int Failed = 2;

    const string Saved = "Player Data saving complete!";
    const string NoRecord = "error with downloaded data.";

    /// <summary>A developer's switch: start-up empties the stored profile instead of loading it.</summary>
    public bool isReset;

    /// <summary>
    /// The player's score on this week's world leaderboard, as far as the game knows it: the total that the server has
    /// taken and the stars won since. The record keeps both, so a restart shows the last score known. Past its week the
    /// total would be last week's, and this sum a mix of two weeks: the world score drops it from the record on the
    /// frame on which that week ends by the game's clock, so that the sum is only ever this week's.
    /// </summary>
    public int LDScore => Totals.Sum(gameData.LDScoreConfirmed, gameData.LDScoreUnsent);

    public int isInitializationDone = NotReady;

    bool maySave;

    /// <summary>Raised when the record could not be written. The previous save stands, and the next one tries again.</summary>
    public event Action? SaveFailed;

    public static SaveLoadGameData Instance => Runtime.Current.Instance<SaveLoadGameData>();

    /// <summary>Empty until the profile is loaded. It is the player's only credential: never log it.</summary>
    public string playerId { get; private set; } = "";

    /// <summary>The live record. Until the profile is loaded it holds defaults, which are never stored.</summary>
    public MainGameData gameData { get; private set; } = new();

    /// <summary>Stays true when a failed server request changes <see cref="isInitializationDone"/>.</summary>
    public bool IsLoaded => playerId != "";

    /// <summary>Whether start-up met a save that it could not read, and set it aside.</summary>
    public bool FoundDamagedSave => Runtime.Host.Store.FoundDamage;

    ProfileStore Stored => field ??= new ProfileStore(Runtime.Host.Store, settings);

    /// <summary>Loads the stored profile or makes a new one, and leaves it complete. A profile in use is kept.</summary>
    public void SignIn_LoadPlayerData()
    {
        if (!IsLoaded)
            LoadProfile();
        isInitializationDone = Ready;
        Runtime.Find<GameManager>()?.loadingScreenManagerScript.OnStartloadingScreen();
    }

    /// <summary>For a scene that the game can start in, with no menu scene before it to load the profile.</summary>
    public void EnsureLoaded()
    {
        if (!IsLoaded)
            SignIn_LoadPlayerData();
    }

    /// <summary>Writes the whole record, with any other key changed in the store, and returns whether it is on disk.</summary>
    public bool SaveGameData()
    {
        if (!maySave)
            return false;
        if (Stored.Save(gameData))
        {
            Log.Info(Saved);
            return true;
        }
        Log.Error("Player Data could not be saved.");
        SaveFailed?.Invoke();
        return false;
    }

    /// <summary>The save as a routine. The record is written in its first step.</summary>
    public IEnumerator<Wait> SavePlayerData()
    {
        SaveGameData();
        yield return Wait.Frame;
    }

    /// <summary>Empties the stored profile. The record in memory stays, but is no longer saved.</summary>
    public void ResetGameData() => Start(OnReset());

    public string Encrypt(string plainText, string password) => SaveCipher.Encrypt(plainText, password);

    public bool TryDecrypt(string? cipherText, string? password, out string plainText) =>
        SaveCipher.TryDecrypt(cipherText, password, out plainText);

    protected override void OnCreate() => RegisterPersistent(this);

    protected override void OnQuit() => SaveGameData();

    IEnumerator<Wait> OnReset()
    {
        maySave = false;
        if (Stored.Clear())
            Log.Info("GameData have be cleared");
        yield return Wait.Frame;
    }

    void LoadProfile()
    {
        LogStoredLength();
        var (id, record) = Stored.Load();
        // What is stored now, if anything, has been read; it may be the last good copy.
        LogStoredLength();
        if (record is null && id is not null)
        {
            // The server's scores under this id belong to a record that is gone, so the id goes too.
            Log.Info(NoRecord);
            Log.Error(NoRecord);
            ResetGameData();
            id = null;
        }

        gameData = record ?? new MainGameData();
        if (record is null)
            DrawFirstMissions();
        // The profile loads before any fetch. Its day stamps are the server's, which are UTC.
        ProfileRepair.Mend(gameData, Catalogue, Random, Device.UtcNow);
        PlayerDataProcessing();

        maySave = true;
        if (id is null)
        {
            SaveUnder(PlayerId.Draw());
            return;
        }
        playerId = id;
        if (FoundDamagedSave)
            SaveGameData();
    }

    // A scene without the menu has none of these managers. There the repair supplies what a fresh record lacks.
    void DrawFirstMissions()
    {
        if (Runtime.Find<GameManager>() is not { } hub)
            return;
        hub.missionManagerScript.dailyQuestsManager.ResetSetup(false);
        hub.dailyRewardManagerScript.SetUpDailyRewardsFirstTime();
        hub.missionManagerScript.wordHuntManager.SetupWordHuntFirstTime();
    }

    void SaveUnder(string newPlayerID)
    {
        playerId = newPlayerID;
        Stored.SetId(playerId);
        if (!SaveGameData())
            return;
        Log.Info("Player Pass saving complete!");
        Log.Info(Saved);
    }

    void LogStoredLength()
    {
        if (Stored.RecordLength > 0)
            Log.Info($"trees On load = {Stored.RecordLength}");
    }
}
