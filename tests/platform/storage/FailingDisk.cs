/*
 * Passes file operations on to a real disk and numbers them from 0, throwing at the chosen one.
 * With failAt 2 the first two succeed and the third fails; the fourth works again unless the power
 * is cut.
 */
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Tests.Storage;

/// <summary>The real disk with one operation that fails; in a power cut, all after it fail too.</summary>
internal sealed class FailingDisk(int failAt, bool powerCut) : IDisk
{
    private readonly Disk disk = new();
    private int count;

    /// <summary>
    /// The count has already moved past an operation when it throws, so this turns true with the
    /// failure itself.
    /// </summary>
    public bool HasFailed => count > failAt;

    public byte[]? Read(string path)
    {
        Operate();
        return disk.Read(path);
    }

    public void Write(string path, byte[] content)
    {
        // The failing write leaves half of its content behind, as a torn file. This must look at
        // the count before Operate raises it.
        if (count == failAt)
            disk.Write(path, content[..(content.Length / 2)]);
        Operate();
        disk.Write(path, content);
    }

    public void Move(string from, string to)
    {
        Operate();
        disk.Move(from, to);
    }

    public void FlushFolder(string folder)
    {
        Operate();
        disk.FlushFolder(folder);
    }

    private void Operate()
    {
        int index = count++;
        if (index == failAt || (powerCut && index > failAt))
            throw new IOException("The disk failed.");
    }
}
