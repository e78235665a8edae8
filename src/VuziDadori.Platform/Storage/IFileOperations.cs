namespace VuziDadori.Platform.Storage;

/// <summary>The single steps that a store takes on disk. Any of them may fail, and a write may fail half done.</summary>
public interface IFileOperations
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>Creates or replaces the file, and returns once its bytes have reached the disk.</summary>
    void Write(string path, byte[] contents);

    /// <summary>Renames in one indivisible step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Makes the folder's new and renamed entries survive a power cut.</summary>
    void FlushFolder(string path);
}
