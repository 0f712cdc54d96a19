using System.Runtime.InteropServices;

namespace Vantora.Platform.Storage;

/// <summary>A folder on disk that this process has to itself until it is disposed or the process ends.</summary>
public sealed partial class DataFolder : IDataFolder, IDisposable
{
    // Linux's error numbers: EINTR, and the EINVAL, ENOSYS or ENOTSUP of a file system that has no flush.
    private const int Interrupted = 4;
    private static readonly int[] Unsupported = [22, 38, 95];

    private readonly string path;
    private readonly FileStream claim;

    /// <exception cref="StorageException">The folder can't be used, or another copy of the game has it.</exception>
    public DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);

            // The lock is the open handle, not the file, so it goes with the process however that ends.
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException(
                error is IOException && File.Exists(PathOf("lock"))
                    ? $"Another copy of the game is already using {this.path}."
                    : $"The data folder {this.path} can't be used: {error.Message}",
                error);
        }
    }

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] content)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(content);
        FlushFile(file);
    }

    public void Rename(string name, string newName)
    {
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
        FlushFolder();
    }

    public void Dispose() => claim.Dispose();

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    // On Linux, .NET's own flush returns as if all were well when the disk reports an error.
    private static void FlushFile(FileStream file)
    {
        if (!OperatingSystem.IsLinux())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        int error;
        do
        {
            error = Sync((int)file.SafeFileHandle.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        while (error == Interrupted);

        if (error != 0 && !Unsupported.Contains(error))
        {
            throw new IOException($"{file.Name} could not be flushed: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }

    // A rename survives a power cut only once the folder itself is flushed, which .NET has no call for.
    // Not every file system can do it, so a refusal is not an error.
    private void FlushFolder()
    {
        if (!OperatingSystem.IsWindows() && Open(path, flags: 0) is >= 0 and int descriptor)
        {
            _ = Sync(descriptor);
            _ = Close(descriptor);
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
