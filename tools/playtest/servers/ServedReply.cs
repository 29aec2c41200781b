using System.Text;

namespace PetClinic.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> answers, after an optional pause in real time.</summary>
public sealed record ServedReply(int Status, byte[] Body, TimeSpan Delay = default)
{
    public static ServedReply Text(string body, int status = 200) => new(status, Encoding.UTF8.GetBytes(body));

    public static ServedReply NotFound => Text("", 404);
}
