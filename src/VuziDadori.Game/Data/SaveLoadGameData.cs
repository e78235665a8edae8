using VuziDadori.Game.Flow;
using VuziDadori.Game.Progression.DailyRewards;

namespace VuziDadori.Game.Data;

/// <summary>Owns the player's live record: makes or loads it at start-up, and stores it whenever asked.</summary>
public sealed partial class SaveLoadGameData(SaveSettings settings) : ParentMono
{
    // The values of isInitializationDone
    public const int NotReady = 0;
    public const int Ready = 1;
    public const int Failed = 2;

    /// <summary>A developer's switch: start-up empties the stored profile instead of loading it.</summary>
    public bool isReset;

    /// <summary>The player's score on this week's world leaderboard. The server keeps it, not the record.</summary>
    public int LDScore;

    public int isInitializationDone;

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
            Log.Info("Player Data saving complete!");
            return true;
        }
        Log.Error("Player Data could not be saved.");
        SaveFailed?.Invoke();
        return false;
    }

    /// <summary>Empties the stored profile. The record in memory stays, but is no longer saved.</summary>
    public void ResetGameData()
    {
        maySave = false;
        if (Stored.Clear())
            Log.Info("GameData have be cleared");
    }

    protected override void OnCreate() => RegisterPersistent(this);

    protected override void OnQuit() => SaveGameData();

    void LoadProfile()
    {
        var (id, record) = Stored.Load();
        if (record is not null)
            Log.Info($"trees On load = {Stored.RecordLength}");
        else if (id is not null)
        {
            // The server's scores under this id belong to a record that is gone, so the id goes too.
            Log.Error("error with downloaded data.");
            id = null;
        }

        gameData = record ?? NewProfile();
        ProfileRepair.Mend(gameData, Catalogue, Random, Device.LocalNow);
        PlayerDataProcessing();
        playerId = id ?? PlayerId.Draw();
        maySave = true;

        if (id is null)
        {
            Stored.SetId(playerId);
            if (SaveGameData())
                Log.Info("Player Pass saving complete!");
        }
        else if (FoundDamagedSave)
            SaveGameData();
    }

    // The quests, the word and the day stamps are absent from a fresh record, so mending it supplies them.
    MainGameData NewProfile()
    {
        var record = new MainGameData();
        DailyRewardDraw.Draw(Catalogue, record, Random);
        return record;
    }
}
