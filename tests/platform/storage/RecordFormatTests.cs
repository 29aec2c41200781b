/*
 * Saves and reads records whose fields are declared as an interface or a base class, and checks
 * that the concrete kinds return. Open makes a fresh store over the same folder, so a Load through
 * a second one has to come from the file. Read skips the files and hands text straight to a store.
 * Complaints of all the stores gather in one log, which lets a test tell a reported entry from a
 * silent one.
 */
using System.Text;
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Tests.Storage;

/// <summary>What the store's text keeps of a record, and what it refuses.</summary>
public sealed class RecordFormatTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    /// <summary>
    /// The gap before 5 sets the stored number apart from the position in the list.
    /// </summary>
    public enum Size { small, large = 5 }

    /// <summary>
    /// The common root by which Open registers the shapes that may be named in a file.
    /// </summary>
    public interface IShape;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void RecordsComeBackWithTheirKindsAndMapsInTheirOrder()
    {
        var box = new Box { size = Size.large, corner = new Vector3(1, 2.5f, -3), tag = new Tag(7) };
        Open().Save("k", new Drawing
        {
            shapes = { [9] = [box, new Crate { inside = [new Box()] }], [2] = [] },
            boxes = [new Crate(), box],
            counts = { [Size.large] = 1, [Size.small] = 2 },
        });

        var read = Open().Load<Drawing>("k")!;

        Assert.Equal([9, 2], read.shapes.Keys);
        Assert.Equal([Size.large, Size.small], read.counts.Keys);
        Assert.Equivalent(box, Assert.IsType<Box>(read.shapes[9][0]));
        Assert.IsType<Box>(Assert.Single(Assert.IsType<Crate>(read.shapes[9][1]).inside));
        // The list is declared for Box, yet the Crate in it must not come back as a plain Box.
        Assert.Equal([typeof(Crate), typeof(Box)], read.boxes.Select(each => each.GetType()));
        Assert.Contains("\"size\": 5", File.ReadAllText(folder.PathOf("k.json")));
        // Height is worked out from the corner and has no place in the file.
        Assert.DoesNotContain(nameof(Box.Height), File.ReadAllText(folder.PathOf("k.json")));
    }

    [Fact]
    public void AHandWrittenEntryIsRead()
    {
        // Covers what a person may write: a comment, a trailing comma, an enum by name, the kind
        // after other fields and an unknown field. The missing z becomes 0.
        var shapes = Read("""
            // Starts with one box.
            { "first": [ { "size": "large", "$type": "Box", "corner": { "x": 1, "y": 2 }, "unknown": 1 }, ] }
            """);

        var box = Assert.IsType<Box>(Assert.Single(shapes!));
        Assert.Equal((Size.large, new Vector3(1, 2, 0)), (box.size, box.corner));
    }

    [Theory]
    [InlineData("""{ "first": [ { "$type": "System.IO.FileInfo" } ] }""")]
    [InlineData("""{ "first": [ { "$type": "Drawing" } ] }""")]
    [InlineData("""{ "first": [ { } ] }""")]
    [InlineData("""{ "second": [] }""")]
    public void AnEntryThatDoesNotFitIsReportedAndNotThere(string text)
    {
        Assert.Null(Read(text));
        Assert.Single(log);
    }

    [Fact]
    public void PlainJsonIsCompactAndTextFromOutsideMayBeAnything()
    {
        Assert.Equal("""{"Key":"小明","Value":5}""", Json.Write(new Pair("小明", Size.large)));
        // A leading byte order mark is passed over, and the enum is taken by its name although it
        // is written as a number.
        Assert.Equal(new Pair("a", Size.large), Json.Read<Pair>("\uFEFF" + """{"Key":"a","Value":"large"}"""));
        Assert.All(new[] { null, "", "null", "<html>", "[]" }, text => Assert.False(Json.TryRead<Pair>(text, out _)));
    }

    [Fact]
    public async Task PreparingAheadWritesNoFileChangesNoRecordAndPassesOverWhatCannotBeMade()
    {
        var store = Open();
        // Unmakeable throws from its constructor, yet the preparation must finish and, as the
        // empty log shows at the end, not complain.
        await store.Prepare(typeof(Drawing), typeof(Pair), typeof(Unmakeable)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        store.Save("k", new Drawing { boxes = [new Crate { inside = [new Box { size = Size.large }] }] });
        var read = Assert.IsType<Crate>(Assert.Single(Open().Load<Drawing>("k")!.boxes));
        Assert.Equal(Size.large, Assert.IsType<Box>(Assert.Single(read.inside)).size);
        Assert.Empty(log);
    }

    /// <summary>
    /// Asks for the entry "first"; null means that it was missing or did not fit.
    /// </summary>
    private List<IShape>? Read(string text) => Open().ReadEntry<List<IShape>>(Encoding.UTF8.GetBytes(text), "first");

    private SaveStore Open()
    {
        var store = new SaveStore(folder.Path, log.Add);
        // Without this the store would not know which classes the kinds in a file may name.
        store.RegisterKindsOf<IShape>();
        return store;
    }

    public readonly struct Tag(int number)
    {
        /// <summary>
        /// Read-only, so a reader has to fill it without an ordinary assignment.
        /// </summary>
        public readonly int number = number;
    }

    /// <summary>
    /// Has no constructor without parameters, so reading has to go through this one.
    /// </summary>
    public sealed record Pair(string Key, Size Value);

    public sealed class Unmakeable
    {
        public Unmakeable() => throw new InvalidOperationException("Not here.");
    }

    public abstract class Shape : IShape
    {
        public Tag tag;
    }

    public class Box : Shape
    {
        public Size size;
        public Vector3 corner;

        public float Height => corner.Y;
    }

    public sealed class Crate : Box
    {
        public List<Shape> inside = [];
    }

    public sealed class Drawing
    {
        public Dictionary<int, List<IShape>> shapes = [];
        public List<Box> boxes = [];
        public Dictionary<Size, int> counts = [];
    }
}
