/*
 * Checks which events get through the analytics facade and how they are written. One test swaps in
 * SlowService, which holds back its answer until the test gives it; the others read the file that
 * the default service writes in the player's data folder. The service or the obstacle has to be in
 * place before the player sets off, because the readiness check is made on the way.
 */
namespace PetClinic.Game.Tests.Services;

/// <summary>The analytics facade, and the file that its events end up in.</summary>
public sealed class MyFlurryTests : IDisposable
{
    private readonly Player player = new();

    private string LogFile => Path.Combine(player.DataFolder, FileAnalytics.FileName);

    public void Dispose() => player.Dispose();

    [Fact]
    public void EventsAreDroppedUntilAWorkerThreadReportsTheServiceReady()
    {
        var service = new SlowService();
        MyFlurry.Service = service;
        player.ReachStartRoom();
        MyFlurry.LogEvent("early");
        MyFlurry.StartTime("early timer");
        MyFlurry.EndTime("early timer");

        var worker = new Thread(() => service.Answer!(AnalyticsStatus.Available));
        worker.Start();
        // After Join the answer has been given, and "late" must get through without a step in
        // between.
        worker.Join();
        MyFlurry.LogEvent("late");
        // The timer was started before the service was ready and so was never kept; ending it now
        // logs that its key does not exist.
        MyFlurry.EndTime("early timer");

        Assert.Equal(["late"], service.Events);
        Assert.Equal("fireBase 时间 键名不存在", player.Logged[^1].Text);
    }

    [Fact]
    public void EachEventIsOneLineOfTheFileAndATimedOneCarriesItsRealSeconds()
    {
        player.ReachStartRoom();
        MyFlurry.LogEvent("two\nlines");
        player.Stage.TimeScale = 3;
        MyFlurry.StartTime("X");
        player.Wait(2.5f);
        MyFlurry.EndTime("X");

        // The split drops the first field of each line and keeps the rest. A line break in a name
        // becomes a space, and 2.5 real seconds stay 2.5 although the game ran at three times the
        // speed.
        Assert.Equal(["two lines", "X\ttime=2.5"], File.ReadAllLines(LogFile).Select(line => line.Split('\t', 2)[1]));
    }

    [Fact]
    public void ARunningCountIsToldAtItsFirstFiveAndThenAtTenFifteenAndTwenty()
    {
        player.ReachStartRoom();
        for (int count = 0; count <= 30; count++)
            MyFlurry.LogMilestone("给蒂蔻换{0}次装", count);

        // Of the counts 0 to 30, neither 0 nor anything above 20 is told, so 25 and 30 are left
        // out.
        int[] told = [1, 2, 3, 4, 5, 10, 15, 20];
        Assert.Equal(told.Select(count => $"给蒂蔻换{count}次装"), File.ReadAllLines(LogFile).Select(line => line.Split('\t', 2)[1]));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnceAndTheGameGoesOn()
    {
        const string Report = "Could not resolve all Firebase dependencies: Unavailable";
        // A directory under the log file's name makes writing to it fail.
        Directory.CreateDirectory(LogFile);
        player.ExpectError(Report);
        player.ReachHall();

        Assert.Single(player.Logged, entry => entry.Text == Report);
        Assert.False(MyFlurry.isFirebaseInit);
    }

    private sealed class SlowService : IAnalyticsService
    {
        public Action<AnalyticsStatus>? Answer { get; private set; }
        public List<string> Events { get; } = [];

        /// <summary>
        /// Only stores the callback, which leaves the test to choose when, and on which thread, the
        /// service answers.
        /// </summary>
        public void CheckDependencies(Action<AnalyticsStatus> onChecked) => Answer = onChecked;

        public void LogEvent(string eventName) => Events.Add(eventName);

        public void LogEvent(string eventName, string parameterName, double value) => Events.Add(eventName);
    }
}
