/*
 * Checks that preparing row types beforehand leaves nothing to compile when a table of them is
 * read. It compares the runtime's count of compiled methods on the current thread before and after
 * the read.
 */
using System.Runtime;
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Tests.Storage;

/// <summary>Tables read for the first time in the middle of play.</summary>
public sealed class JsonPrepareTests
{
    [Fact]
    public async Task ATableWhoseRowsWereReadyBeforehandIsReadWithoutCompilingOnTheReadingThread()
    {
        // The time limit turns a preparation that hangs into a failure.
        await Json.Prepare(typeof(List<LampRow>), typeof(LampRow)).WaitAsync(TimeSpan.FromSeconds(30));

        // Reading another kind of row first gets the shared reading code compiled, so that the
        // count shows only what LampRow itself needs.
        _ = Json.Read<List<OtherRow>>("[]");
        // There is no await between the two counts, so both are taken on the same thread.
        long compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        var rows = Json.Read<List<LampRow>>("""[{"id": 3, "name": "lamp", "sizes": [], "shade": 1}]""");
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;

        Assert.Equal((3, "lamp", 0, Shade.round), (rows[0].id, rows[0].name, rows[0].sizes.Count, rows[0].shade));
        Assert.True(compiled == 0, $"{compiled} methods were compiled on the reading thread");
    }

    public sealed class OtherRow { public int id; }

    public enum Shade { square, round }

    /// <summary>A row of a kind that nothing else in these tests reads.</summary>
    public sealed class LampRow
    {
        /// <summary>
        /// The fields are of different kinds (number, text, list and enum), so that reading a row
        /// goes through each of them.
        /// </summary>
        public int id;
        public string name = "";
        public List<int> sizes = [];
        public Shade shade;
    }
}
