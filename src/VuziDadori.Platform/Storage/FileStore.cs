/*
 * Keeps texts in memory and saves them as JSON through a draft file that is renamed into place.
 * Opening tries the main file, then the last good copy, then settles for an empty store. A file
 * that cannot be read or parsed is queued in toSetAside, and both kinds of write first empty that
 * queue, so a failed rescue blocks saving until a later attempt succeeds.
 */
using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Storage;

/// <summary>The key-value store as a file in the data folder, which is always wholly old or wholly new.</summary>
public sealed class FileStore : IKeyValueStore
{
    public const string FileName = "store.json";
    public const string LastGoodFileName = "store.last-good.json";

    /// <summary>
    /// Names are used up as they are tried, so each file is loaded at most once in the life of the
    /// store. If the main file loads and the caller then calls FallBack, only the last good copy is
    /// left to try.
    /// </summary>
    readonly Queue<string> fallBacks = new([FileName, LastGoodFileName]);
    readonly Queue<Source> toSetAside = [];
    readonly IDevice device;
    readonly Log log;
    readonly IFileOperations files;
    Dictionary<string, string> values = [];
    Source? loaded;

    public FileStore(IDevice device, Log log, IFileOperations? files = null)
    {
        this.device = device;
        this.log = log;
        this.files = files ?? new DiskOperations();
        FallBack();
    }

    public bool FoundDamage { get; private set; }

    public string this[string key]
    {
        get => values.GetValueOrDefault(key, "");
        set => values[key] = value;
    }

    public bool Flush() => WriteTo(FileName);

    public void KeepAsLastGood() => WriteTo(LastGoodFileName);

    /// <summary>
    /// Leaves the values in memory alone. Clearing loaded makes a second call do nothing, and if
    /// the rescue fails here the source stays queued for the next write.
    /// </summary>
    public void SetAside()
    {
        if (loaded is null)
            return;
        FoundDamage = true;
        toSetAside.Enqueue(loaded);
        loaded = null;
        FinishSettingAside();
    }

    public void FallBack()
    {
        SetAside();
        while (fallBacks.TryDequeue(out string? name))
        {
            byte[]? bytes = null;
            // A successful read without bytes means that the file is missing, which is no damage.
            // A failed read also leaves bytes null, but goes on to be set aside.
            if (Attempt($"read {name}", () => bytes = files.Read(PathOf(name))) && bytes is null)
                continue;
            loaded = new Source(name, bytes);
            if (bytes is not null && StoreJson.Read(bytes) is { } read)
            {
                values = read;
                return;
            }
            SetAside();
        }
        values = [];
    }

    public string LastGood(string key)
    {
        byte[]? bytes = null;
        return
            Attempt($"read {LastGoodFileName}", () => bytes = files.Read(PathOf(LastGoodFileName)))
            && bytes is not null
            && StoreJson.Read(bytes) is { } read
            ? read.GetValueOrDefault(key, "")
            : "";
    }

    // Nothing is written while a damaged file still waits to be set aside: the write would destroy it.
    bool WriteTo(string name) =>
        FinishSettingAside() && Attempt($"write {name}", () => Replace(name, StoreJson.Write(values)));

    /// <summary>
    /// The target is touched only by the rename, so a write that fails halfway spoils the draft
    /// alone. The folder is flushed last because the rename itself must reach the disk.
    /// </summary>
    void Replace(string name, byte[] contents)
    {
        string draft = PathOf("store.tmp");
        files.Write(draft, contents);
        files.Move(draft, PathOf(name));
        files.FlushFolder(device.DataDirectory);
    }

    bool FinishSettingAside()
    {
        // A source leaves the queue only once it is preserved. The first failure ends the loop and
        // keeps the rest in order.
        while (toSetAside.TryPeek(out var damaged) && Attempt($"set {damaged.Name} aside", () => Preserve(damaged)))
            toSetAside.Dequeue();
        return toSetAside.Count == 0;
    }

    // A copy where there can be one, so that whatever is still sound in the file stays in place until the next flush.
    void Preserve(Source damaged)
    {
        string stem = FormattableString.Invariant($"store.damaged-{device.LocalNow:yyyy-MM-dd-HHmmss}");
        string name = $"{stem}.json";
        // A second rescue within the same second finds the plain name taken and gets the ending
        // "-2", the next "-3", so no earlier rescue is overwritten.
        for (int number = 2; files.Exists(PathOf(name)); number++)
            name = $"{stem}-{number}.json";

        // The bytes are those read at loading. Without them the file itself is moved, and if it
        // has vanished there is nothing to keep, which counts as done.
        if (damaged.Bytes is not null)
            Replace(name, damaged.Bytes);
        else if (files.Exists(PathOf(damaged.Name)))
            files.Move(PathOf(damaged.Name), PathOf(name));
        else
            return;
        log.Error($"{damaged.Name} is damaged, and has been set aside as {name}.");
    }

    /// <summary>
    /// Only disk and permission errors become a logged false; any other exception reaches the
    /// caller.
    /// </summary>
    bool Attempt(string task, Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not {task}: {exception.Message}");
            return false;
        }
    }

    string PathOf(string name) => Path.Combine(device.DataDirectory, name);

    /// <summary>A file as it was found. It has no bytes when even reading it failed.</summary>
    sealed record Source(string Name, byte[]? Bytes);
}
