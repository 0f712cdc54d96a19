namespace Vantora.Platform;

/// <summary>The player's progress: numbers and texts under keys. For the main thread only.</summary>
public interface IPreferenceStore
{
    /// <summary>0 if the key is absent or holds anything but a 32-bit integer.</summary>
    int GetInt(string key);

    /// <summary>Null if the key is absent or holds anything but a text.</summary>
    string? GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>Ends a frame: what has changed since the last call is written in the background, all or nothing.</summary>
    void Commit();

    /// <summary>Returns once everything is on disk.</summary>
    /// <returns>False if it couldn't be written; the store then keeps trying.</returns>
    bool Save();
}
