using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace VuziDadori.Platform.Storage;

/// <summary>File operations on the real disk.</summary>
public sealed class DiskOperations : IFileOperations
{
    const int ReadOnly = 0;

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public bool Exists(string path) => Path.Exists(path);

    public void Write(string path, byte[] contents)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    // Unlike File.Move, Directory.Move also takes a folder that stands where a file should be.
    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void FlushFolder(string path)
    {
        // Windows has no such call, and elsewhere .NET will not open a folder for us.
        if (OperatingSystem.IsWindows())
            return;
        int descriptor = Open(path, ReadOnly);
        if (descriptor < 0)
            throw new IOException($"Cannot open '{path}': {Marshal.GetLastPInvokeErrorMessage()}");
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(folder);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
