using System.Text.Json;
using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Storage;

namespace VuziDadori.Tests.Game.Data;

/// <summary>A game of nothing but the profile's managers, with its files laid open.</summary>
sealed class ProfileGame : TestGame
{
    public const string Scene = "Profile";

    public SaveLoadGameData Saves => Instance<SaveLoadGameData>();

    public string StorePath => Path.Combine(Device.DataDirectory, FileStore.FileName);

    public string LastGoodPath => Path.Combine(Device.DataDirectory, FileStore.LastGoodFileName);

    public string[] DamagedFiles => [.. Directory.GetFileSystemEntries(Device.DataDirectory, "*damaged*").Order()];

    public Dictionary<string, string> StoredTexts => TextsIn(StorePath);

    /// <summary>Starts a run without ending the last one, which is thus as good as killed.</summary>
    public ProfileGame Open()
    {
        Runtime = new Runtime(BuildHost(), Seed, new Dictionary<string, Func<Node>> { [Scene] = Managers });
        Runtime.Scenes.Load(Scene);
        Step();
        return this;
    }

    public ProfileGame Start()
    {
        Open().Saves.InitializeServices();
        return this;
    }

    public ProfileGame Save(Action<MainGameData> edit)
    {
        edit(Record);
        Assert.True(Saves.SaveGameData());
        return this;
    }

    /// <summary>Changes one text of the store's file, or of another such as the last good copy.</summary>
    public ProfileGame Overwrite(string key, string text, string? path = null)
    {
        path ??= StorePath;
        var texts = TextsIn(path);
        texts[key] = text;
        File.WriteAllText(path, JsonSerializer.Serialize(texts));
        return this;
    }

    public ProfileGame OverwriteDocument(string document) =>
        Overwrite("MoneyGuy", SaveCipher.Encrypt(document, PassPhrases.RecordPassPhrase));

    static Dictionary<string, string> TextsIn(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;

    Node Managers() =>
        new Node().With(
            PersistentManagers.NodeFor(GameCatalogue.Build()),
            PersistentManagers.NodeFor(new SaveLoadGameData(Settings.Save)),
            PersistentManagers.NodeFor(new SceneManager())
        );
}
