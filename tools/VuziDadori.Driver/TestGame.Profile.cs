using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Services;
using VuziDadori.Platform.Storage;

namespace VuziDadori.Driver;

// The player's profile: preparing one, and looking at it in memory and on disk.
public partial class TestGame
{
    public static readonly SaveSettings PassPhrases = new()
    {
        PlayerIdPassPhrase = "test-id",
        RecordPassPhrase = "testrec",
    };

    /// <summary>The disk under the next launch's store.</summary>
    public IFileOperations Files { get; set; } = new DiskOperations();

    /// <summary>The next launch's game services.</summary>
    public IGameServices Services { get; set; } = new LocalGameServices();

    /// <summary>The live record.</summary>
    public MainGameData Record => Instance<SaveLoadGameData>().gameData;

    /// <summary>The record as the disk has it now.</summary>
    public MainGameData StoredRecord =>
        new ProfileStore(new FileStore(Device, new Log()), Settings.Save).ReadRecord()
        ?? throw new DriverException("No readable record is stored.");

    /// <summary>Before a launch: stores a complete profile with the tutorial done, or edits the one already stored.</summary>
    public TestGame WithProfile(Action<MainGameData>? edit = null)
    {
        var unheard = new Log();
        var host = BuildHost() with { Log = unheard, Store = new FileStore(Device, unheard) };
        var runtime = new Runtime(host, Seed, new Dictionary<string, Func<Node>>());
        var saves = new SaveLoadGameData(Settings.Save);
        runtime.Game.Root.With(PersistentManagers.NodeFor(GameCatalogue.Build()), PersistentManagers.NodeFor(saves));

        saves.SignIn_LoadPlayerData();
        saves.gameData.firstTimeInitializeGameDone = true;
        edit?.Invoke(saves.gameData);
        return saves.SaveGameData() ? this : throw new DriverException("The prepared profile could not be stored.");
    }
}
