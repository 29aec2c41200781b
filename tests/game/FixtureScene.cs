/*
 * Gives each derived test a running headless game: the constructor calls Launch, which builds the
 * stage, camera, managers and templates and steps one frame. Tests then move time on by whole
 * frames through Step, Pass and StepUntil, and read what happened from Journal and Logged. The
 * data folder outlives a stage, so Relaunch can end one run and start another on the same saves.
 */
using System.Text;
using PetClinic.Platform.Tests;

namespace PetClinic.Game.Tests;

/// <summary>A test on a headless stage with the real tables, the scene's managers, and bare stand-ins for templates.</summary>
public abstract class FixtureScene : IDisposable
{
    /// <summary>Ids of real rows, which the tests fill with templates of their own.</summary>
    protected const int Thing = 5002, Holder = 5003;

    private readonly TempFolder folder = new();

    protected FixtureScene() => Launch();

    protected Stage Stage { get; private set; } = null!;

    /// <summary>
    /// Launch hooks this list to each new stage and does not clear it, so after Relaunch it holds
    /// the entries of both runs.
    /// </summary>
    protected List<LogEntry> Logged { get; } = [];

    /// <summary>What the test's own listeners and <see cref="Probe"/>s have noted, in order.</summary>
    protected List<string> Journal { get; } = [];

    protected static SpawnManager Factory => SpawnManager.Instance;

    protected static Node Cam => SceneProperty.Instance.MainCam.Node;

    /// <summary>
    /// The stage ends before its data folder is disposed of.
    /// </summary>
    public void Dispose()
    {
        Stage.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A room with ends at plus and minus the given x.</summary>
    protected static Node Room(float halfWidth = 9.6f)
    {
        var room = new Node("room");
        room.Add(new RoomBase());
        room.AddChild("Left", -halfWidth);
        room.AddChild("Right", halfWidth);
        return room;
    }

    /// <summary>
    /// Add answers the component, so Node leads back to the new node.
    /// </summary>
    protected static Node With(Component component, string name = "thing") => new Node(name).Add(component).Node;

    /// <summary>Ends the run and starts another on the same data folder.</summary>
    protected void Relaunch()
    {
        // Whatever SetFile and SetTemplate gave the old stage's assets is not carried over; a test
        // that needs it must set it again.
        Stage.Dispose();
        Launch();
    }

    /// <summary>
    /// The key is both the file name and the one property around the json: "re" with "{}" gives
    /// saves/re.json holding {"re": {}}.
    /// </summary>
    protected void WriteSave(string key, string json)
    {
        Directory.CreateDirectory(folder.PathOf("saves"));
        File.WriteAllText(folder.PathOf($"saves/{key}.json"), $$"""{"{{key}}": {{json}}}""");
    }

    protected void SetFile(string address, string? text) =>
        Stage.Assets.Replace(address, text is null ? null : Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Registers under the path in the id's row, so the id needs a row; a template that Launch put
    /// at that path gives way.
    /// </summary>
    protected void SetTemplate(int baseId, Func<Node> build) =>
        Stage.Assets.Register(ConfigManager.Instance.GetConfigModelItem(baseId)!.loadPath, build);

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step();
    }

    /// <summary>
    /// Rounds to whole frames, so that a float product just under a whole number does not lose one.
    /// </summary>
    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * Stage.FramesPerSecond));

    /// <summary>Answers how many frames it took.</summary>
    protected int StepUntil(Func<bool> isDone)
    {
        // The condition is asked before the first step, so one that already holds takes 0 frames.
        // The limit counts frames, not real time.
        int frames = 0;
        for (; !isDone(); frames++)
        {
            Assert.True(frames < 30 * Stage.FramesPerSecond, "It did not happen within half a minute.");
            Step();
        }

        return frames;
    }

    protected void OpenStartRoom()
    {
        Node.CreateRoot("opener").Add(new Test_OpenUI());
        StepUntil(() => MoveCam.Instance.canUse);
    }

    protected void FinishSwitch() => StepUntil(() => !Loading.IsOpen);

    /// <summary>
    /// Writes nothing itself; the text is noted when the returned action runs.
    /// </summary>
    protected Action Note(string text) => () => Journal.Add(text);

    protected void AssertLogged(string text) => Assert.Contains(Logged, entry => entry.Text.Contains(text));

    protected void AssertNoErrors() => Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Error);

    private static Node Overlay()
    {
        var host = With(new Loading());
        host.AddCanvas(1000);
        return host;
    }

    private static Node OverlayPanel()
    {
        var panel = new Node("fillLoad");
        panel.Add(new FillLoad { specLoad = panel.AddChild("specLoad") });
        panel.AddBlock("fillImg", Rgba.White).Sized(600, 40).At(100, -300);
        panel.AddWidget("progress_hint").At(0, -250);
        var animations = panel.AddChild("defLoad").AddChild("skAnimPar");
        foreach (string name in new[] { "first", "second", "third" })
            animations.AddChild(name);
        return panel;
    }

    private void Launch()
    {
        Stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Strict = true });
        Stage.Logged += Logged.Add;
        Node.CreateRoot("Camera").Add(new Camera());
        var managers = Node.CreateRoot("Managers");
        // The active room type decides where object numbers start: the tests see 3201 in StartRoom
        // and 4201 in HallRoom.
        managers.Add(new MyGlobal { activeRoomType = RoomNameType.StartRoom });
        managers.Add(new TouchFrame());
        managers.Add(new MoveCam());

        foreach (string room in new[] { "StartRoom", "HallRoom", "TreatGame" })
            Stage.Assets.Register($"rooms/{room}", () => Room());
        Stage.Assets.Register("shell/loading", Overlay);
        Stage.Assets.Register("shell/fillLoad", OverlayPanel);
        Stage.Assets.Register("hall/animals/bird_red", () => With(new Probe { Journal = Journal }));
        // AddChild answers the shelf, so Parent is needed to hand back the holder.
        Stage.Assets.Register("hall/animals/bird_yellow", () => With(new BasicEntity(), "holder").AddChild("Shelf").Parent!);
        Step();
    }

    /// <summary>An entity that notes its hooks.</summary>
    protected sealed class Probe : BasicEntity
    {
        public List<string> Journal { get; init; } = [];

        /// <summary>
        /// The overrides note their name and do not call the base hooks.
        /// </summary>
        public override void InitAll() => Journal.Add(nameof(InitAll));

        public override void InitCycle() => Journal.Add(nameof(InitCycle));

        public override void Init_DoneData() => Journal.Add(nameof(Init_DoneData));

        public override void OnCollect() => Journal.Add(nameof(OnCollect));

        public override void OnDele() => Journal.Add(nameof(OnDele));
    }
}
