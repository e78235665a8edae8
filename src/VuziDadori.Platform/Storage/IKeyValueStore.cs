namespace VuziDadori.Platform.Storage;

/// <summary>Texts that outlast the run. Changes gather in memory, and <see cref="Flush"/> writes them all or none.</summary>
public interface IKeyValueStore
{
    /// <summary>A key that was never written reads as the empty text.</summary>
    string this[string key] { get; set; }

    /// <summary>Whether anything has been found damaged since the store was opened.</summary>
    bool FoundDamage { get; }

    /// <summary>Returns whether every key is now on disk. Changes that failed to get there wait for the next flush.</summary>
    bool Flush();

    /// <summary>Makes what the store now holds the copy that <see cref="FallBack"/> returns to.</summary>
    void KeepAsLastGood();

    /// <summary>Keeps what was loaded under a dated name, so that no later flush can destroy it.</summary>
    void SetAside();

    /// <summary>Sets aside what was loaded and takes the last good copy; after that, an empty store.</summary>
    void FallBack();

    /// <summary>What the last good copy on disk holds under the key, or the empty text. What is loaded stays.</summary>
    string LastGood(string key);
}
