namespace PetClinic.Game.Shell;

/// <summary>The host of the loading overlay. It opens the panel and runs its bar.</summary>
public sealed class Loading : BasicEntity
{
    /// <summary>The bar creeps no further than this before the work is done.</summary>
    private const float CreepLimit = 0.9f;

    private const float DefaultCloseDelay = 0.5f;

    private static readonly PerRun<Loading?> instance = new();

    public static Loading Instance =>
        instance.Value is { IsGone: false } held ? held : instance.Value = Create<Loading>(MyConst.loading, null);

    public static bool IsOpen => instance.Value?.loadPanel is not null;

    /// <summary>The open panel; none while the overlay is closed.</summary>
    public FillLoad? loadPanel { get; private set; }

    public Node CanvasPar => field ??= Node.RequireInChild("Canvas");

    /// <summary>The bar of the latest opening.</summary>
    public ImageView FillImg { get; private set; } = null!;

    /// <summary>The marker that rides on the bar's end, if the panel has one. It shares the bar's parent and anchor.</summary>
    public Widget? HintRTf { get; private set; }

    /// <summary>Answers true, and says so in the log, while an overlay is open.</summary>
    public static bool RefuseWhileOpen()
    {
        if (IsOpen)
            Log.Info("已经有LoadPanel了，掉了两次加载场景？");
        return IsOpen;
    }

    /// <summary>Opens the overlay and runs its bar after the progress, from 0 to 1.</summary>
    /// <param name="runSpeedRange">Bars a second: x while creeping ahead of the progress, y while catching up with it.</param>
    /// <param name="onStart">Runs a frame after the opening.</param>
    /// <param name="onFinished">Runs when the bar is full.</param>
    /// <param name="allowClose">Then holds the overlay open until it is true; without it, half a second does.</param>
    public void Load_ByProgress(
        Func<float> updateProgress, Vector2 runSpeedRange, Action? onStart = null, Action? onFinished = null,
        Func<bool>? allowClose = null)
    {
        if (RefuseWhileOpen())
            return;

        var dataLoad = new DataLoad(updateProgress, runSpeedRange, onStart, onFinished, allowClose);
        loadPanel = Create<FillLoad>(MyConst.fillLoad, CanvasPar);
        Node.Active = true;
        loadPanel.Node.LocalPosition = Vector3.Zero;
        RoutineUtils.StartRoutine(LoadByProgress(dataLoad, loadPanel), this);
    }

    private static T Create<T>(int baseId, Node? parent)
        where T : class =>
        SpawnManager.Instance.CreateObject_Temp<T>(baseId, parent, parent?.Position)
        ?? throw new InvalidOperationException($"The template of {baseId} is missing or has no {typeof(T).Name}.");

    private static float BarSpeed(DataLoad dataLoad, float shown)
    {
        float progress = dataLoad.updateProgressHandle();
        if (progress > shown)
            return dataLoad.runSpeedRange.Y;
        return progress < 1 && shown < CreepLimit ? dataLoad.runSpeedRange.X : 0;
    }

    private void ShowBar(float shown)
    {
        FillImg.Fill = shown;
        HintRTf?.AnchoredX = FillImg.Widget.AnchoredX + FillImg.Widget.Size.X * (shown - 0.5f);
    }

    private IEnumerator<Wait> LoadByProgress(DataLoad dataLoad, FillLoad panel)
    {
        FillImg = panel.Node.RequireInChild<ImageView>("fillImg");
        HintRTf = panel.Node.FindInChild("progress_hint")?.Get<Widget>();
        ShowBar(0);
        yield return Wait.Frame;

        dataLoad.startHandle?.Invoke();
        for (float shown = 0; shown < 1;)
        {
            shown = MathF.Min(shown + Clock.Delta * BarSpeed(dataLoad, shown), 1);
            ShowBar(shown);
            yield return Wait.Frame;
        }

        dataLoad.finishedHandle?.Invoke();
        yield return dataLoad.allowClose is { } allowClose ? Wait.Until(allowClose) : Wait.Seconds(DefaultCloseDelay);

        Node.Active = false;
        SpawnManager.Instance.MyDestory(panel, isReal: false);
        loadPanel = null;
    }
}
