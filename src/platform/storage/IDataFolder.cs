namespace Vantora.Platform.Storage;

/// <summary>The file operations that saving needs, on the files of one folder. Any of them may throw.</summary>
public interface IDataFolder
{
    /// <summary>Null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Returns once the content is on disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames atomically, replacing any file of the new name.</summary>
    void Rename(string name, string newName);
}
