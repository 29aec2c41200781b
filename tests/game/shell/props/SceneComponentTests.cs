/*
 * Checks small components that share nothing but the stage: a curve, a spinner, letter spacing, a
 * log recorder and a screenshot. Each is put on a node of its own and judged by its result. The
 * last two write to the machine's data folder, and the tests read their files back from there.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The curve, the spinner, letter spacing, the log recorder and the screenshot.</summary>
public sealed class SceneComponentTests : FixtureScene
{
    [Fact]
    public void ACurveOfTwoPointsIsAStraightLineOfEvenSamplesEndingOnTheLastPoint()
    {
        var line = Curve(10, new(0, 0), new(5, 0)).pointList;

        // Ten steps along the curve give 11 samples, and one more is tolerated. The five units are
        // split evenly, so neighbours are 0.5 apart.
        Assert.InRange(line.Count, 11, 12);
        Assert.All(line, point => Assert.Equal(0, point.Y));
        Assert.Equal(new Vector3(5, 0, 0), line[^1]);
        Assert.Equal(0.5f, line[1].X - line[0].X, 0.001f);
        Assert.Equal(line.Count, Stage.Find<LineView>()!.Points.Count);
    }

    [Fact]
    public void ACurveOfThreePointsBendsTowardsTheMiddleOne()
    {
        // Half way, the middle point weighs 1/2 and each end 1/4: x is 2 * 1/2 + 4 * 1/4 = 2, and
        // y is 4 * 1/2 = 2. A parameter above 1, as in the second call, is held at the last point.
        var middle = BezierCurvePointRenderer.PointAt([new(0, 0, 0), new(2, 4, 0), new(4, 0, 0)], 0.5f);
        Assert.Equal(new Vector3(2, 2, 0), middle);
        Assert.Equal(new Vector3(4, 0, 0), BezierCurvePointRenderer.PointAt([new(0, 0, 0), new(2, 4, 0), new(4, 0, 0)], 1.5f));
    }

    [Fact]
    public void TheSpinnerTurnsAboutTheUprightAxisAtAHundredDegreesASecondAndKeepsItsTilt()
    {
        var node = Node.CreateRoot("vane");
        node.LocalAngle = 10;
        node.Add(new Rotate());
        Step();
        Pass(1);

        // At 60 frames a second one frame turns about 1.7 degrees, so the tolerance of 2 absorbs a
        // frame more or less. The tilt must not change at all.
        Assert.Equal(100, node.LocalTwist, 2f);
        Assert.Equal(10, node.LocalAngle);
    }

    [Theory]
    [InlineData(0f, "abcd", "0 1 2 3")]
    [InlineData(0.5f, "abcd", "-2 -1 0 1")]
    [InlineData(1f, "abcd", "-4 -3 -2 -1")]
    [InlineData(0.5f, "abcd\nefgh", "-1.5 -0.5 0.5 1.5 2.5 -1.5 -0.5 0.5 1.5")]
    [InlineData(1f, "abcd\nefgh", "-3 -2 -1 0 1 -3 -2 -1 0")]
    [InlineData(0f, "ab\ncd\nef", "0 1 2 0 1 2 0 1")]
    public void LettersSpreadFromTheirAnchor(float alignment, string text, string shifts)
    {
        var node = Node.CreateRoot("words").AddLabel("label", text, 40, Rgba.Black).Node;
        node.Get<Label>()!.Alignment = new(alignment, 0.5f);
        var spacing = node.Add(new TextSpacing { Spacing = 2 });
        var glyphs = new Glyph[text.Length];

        // The glyphs start at zero, so their X afterwards is the shift alone; dividing by the
        // spacing of 2 gives the numbers in the data. A line break has a glyph too, which is why
        // the first of two lines lists five shifts. Centred, a lone line of four starts at -2, but
        // each of two such lines at -1.5.
        spacing.MoveGlyphs(glyphs);

        Assert.Equal(shifts, string.Join(' ', glyphs.Select(glyph => $"{glyph.Position.X / 2}")));
    }

    [Fact]
    public void LetterSpacingWithoutALabelSaysSoAndMovesNothing()
    {
        var glyphs = new Glyph[3];
        Node.CreateRoot("bare").Add(new TextSpacing()).MoveGlyphs(glyphs);

        AssertLogged("Missing Text component");
        Assert.All(glyphs, glyph => Assert.Equal(Vector2.Zero, glyph.Position));
        Logged.Clear();
    }

    [Fact]
    public void TheLogRecorderWritesEachMessageWithItsTimeAndKindAndKeepsWhatItCouldNotWrite()
    {
        ((HeadlessDevice)Stage.Machine.Device).SetLocalTime(new(2026, 1, 2, 3, 4, 5));
        // The file name is built from the local time, so the clock has to be set before the
        // recorder is added. The recorder logs a message of its own on arrival, which is the first
        // entry checked.
        var recorder = Node.CreateRoot("log").Add(new MyLogSave());
        string path = Path.Combine(Stage.Machine.DataFolder, "output_20260102_030405.log");
        Assert.Equal(path, Path.GetFullPath(recorder.m_logFileSavePath));
        Assert.Contains("【03:04:05】【Info】日志存储测试\n", File.ReadAllText(path));

        // The folder does not exist, so the warning cannot be written and stays in m_logStr. The
        // next message after the path is restored writes both, the older first, and leaves the
        // buffer empty.
        recorder.m_logFileSavePath = Path.Combine(Stage.Machine.DataFolder, "missing", "x.log");
        Log.Warning("lost for a while");
        recorder.m_logFileSavePath = path;
        Log.Info("back");

        string written = File.ReadAllText(path);
        Assert.Contains("【Warning】lost for a while\n", written);
        Assert.True(written.IndexOf("lost for a while", StringComparison.Ordinal) < written.IndexOf("back", StringComparison.Ordinal));
        Assert.Equal(0, recorder.m_logStr.Length);
    }

    [Fact]
    public void TheScreenshotIsAPngInTheDataFolder()
    {
        Node.CreateRoot("shot").Add(new ScreenShotToPng());
        Step();

        // The name is appended to the folder without Path.Combine, so FileName has to bring its
        // own separator.
        byte[] file = File.ReadAllBytes(Stage.Machine.DataFolder + ScreenShotToPng.FileName);
        // The first four bytes of the PNG signature identify the format.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], file[..4]);
    }

    private BezierCurvePointRenderer Curve(int vertexCount, params Vector2[] controls)
    {
        var root = Node.CreateRoot("curve");
        var points = controls.Select((point, i) => root.AddChild($"p{i}", point.X, point.Y)).ToArray();
        var curve = root.Add(new BezierCurvePointRenderer { vertexCount = vertexCount, positions = points, lineRenderer = root.Add(new LineView()) });
        // The curve gets two frames before a test reads its pointList and the line drawn from it.
        Step(2);
        return curve;
    }
}
