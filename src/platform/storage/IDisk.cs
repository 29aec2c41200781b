namespace PetClinic.Platform.Storage;

/// <summary>The file operations that the save store is made of, so that a test can fail each of them.</summary>
internal interface IDisk
{
    /// <summary>The content of a file, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Writes a file, making its folder if need be, and returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Renames a file in one step, replacing whatever had the new name.</summary>
    void Move(string from, string to);

    /// <summary>Returns once the renames in a folder are on the disk.</summary>
    void FlushFolder(string folder);
}
