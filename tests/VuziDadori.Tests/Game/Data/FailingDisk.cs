using VuziDadori.Platform.Storage;

namespace VuziDadori.Tests.Game.Data;

/// <summary>The real disk, except that the chosen steps fail. A failing write leaves half its bytes behind.</summary>
sealed class FailingDisk : IFileOperations
{
    readonly DiskOperations disk = new();
    Func<int, bool> fails = _ => false;
    int steps;

    public bool HasFailed { get; private set; }

    /// <summary>Counts from now. A disk that stays down leaves the files as a process killed at that step would.</summary>
    public FailingDisk FailAt(int step, bool staysDown)
    {
        steps = 0;
        fails = at => staysDown ? at >= step : at == step;
        return this;
    }

    public void Recover() => fails = _ => false;

    public byte[]? Read(string path) => Take().Read(path);

    public bool Exists(string path) => Take().Exists(path);

    public void Write(string path, byte[] contents)
    {
        if (fails(steps) && !HasFailed)
            disk.Write(path, contents[..(contents.Length / 2)]);
        Take().Write(path, contents);
    }

    public void Move(string from, string to) => Take().Move(from, to);

    public void FlushFolder(string path) => Take().FlushFolder(path);

    DiskOperations Take()
    {
        if (!fails(steps++))
            return disk;
        HasFailed = true;
        throw new IOException("The disk failed.");
    }
}
