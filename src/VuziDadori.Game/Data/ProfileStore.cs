using VuziDadori.Platform.Storage;

namespace VuziDadori.Game.Data;

/// <summary>The player id and the record in the key-value store, each enciphered under its own pass phrase.</summary>
public sealed class ProfileStore(IKeyValueStore store, SaveSettings settings)
{
    public const string IdKey = "Money";
    public const string RecordKey = "MoneyGuy";

    readonly string moneys = settings.PlayerIdPassPhrase;
    readonly string trees = settings.RecordPassPhrase;

    public bool HasId => store[IdKey] != "";

    public int RecordLength => store[RecordKey].Length;

    public string? ReadId() => IdIn(store[IdKey]);

    public MainGameData? ReadRecord() =>
        SaveCipher.TryDecrypt(store[RecordKey], trees, out string resulttrees) ? SaveDocument.Read(resulttrees) : null;

    /// <summary>Reads the newest profile that can be read, and sets aside whatever cannot. Null stands for none.</summary>
    public (string? Id, MainGameData? Record) Load()
    {
        var (id, record) = (ReadId(), ReadRecord());
        bool isDamaged = (id is null && HasId) || (record is null && RecordLength > 0);
        if (isDamaged && record is null)
        {
            store.FallBack();
            return Load();
        }
        if (isDamaged)
            store.SetAside();
        if (id is null && HasId)
            id = RecoverId();
        return (id, record);
    }

    /// <summary>The id reaches the disk in the same write as the next record, so neither is ever there without the other.</summary>
    public void SetId(string id) => store[IdKey] = SaveCipher.Encrypt(id, moneys);

    public bool Save(MainGameData record)
    {
        string playerData = SaveCipher.Encrypt(SaveDocument.Write(record), trees);
        store[RecordKey] = playerData;
        return Commit();
    }

    public bool Clear()
    {
        store[IdKey] = store[RecordKey] = "";
        return Commit();
    }

    // The server keeps the player's standings under the id, so a record whose id alone is lost takes back the last
    // good one, which the next save stores with it.
    string? RecoverId()
    {
        string stored = store.LastGood(IdKey);
        if (IdIn(stored) is not { } id)
            return null;
        store[IdKey] = stored;
        return id;
    }

    string? IdIn(string stored) =>
        SaveCipher.TryDecrypt(stored, moneys, out string resultMoney) && PlayerId.IsWellFormed(resultMoney)
            ? resultMoney
            : null;

    bool Commit()
    {
        if (!store.Flush())
            return false;
        store.KeepAsLastGood();
        return true;
    }
}
