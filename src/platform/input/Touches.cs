namespace PetClinic.Platform.Input;

/// <summary>
/// Turns what a window or a script reports into the touches of each frame. A touch begins and ends in different
/// frames however short it was. A source is the reporter's own name for a finger; the mouse is one more.
/// </summary>
public sealed class Touches
{
    private readonly List<Report> reports = [];
    private readonly List<Touch> touches = [];
    private readonly List<long> sources = [];

    /// <summary>This frame's touches, oldest first.</summary>
    public ListView<Touch> Current => new(touches);

    /// <summary>Whether something has been reported that the next frame will take in.</summary>
    public bool HasNews => reports.Count > 0;

    public void Press(long source, Vector2 position) => reports.Add(new(source, TouchPhase.Began, position));

    public void Move(long source, Vector2 position) => reports.Add(new(source, TouchPhase.Moved, position));

    public void Release(long source, Vector2? position = null) => reports.Add(new(source, TouchPhase.Ended, position));

    public void Cancel(long source) => reports.Add(new(source, TouchPhase.Cancelled, null));

    /// <summary>Lifts every finger where it is, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (long source in Reported())
            Release(source);
    }

    /// <summary>Takes every finger away, as when the system has stood in front of the game: none of them ends in a tap.</summary>
    public void CancelAll()
    {
        foreach (long source in Reported())
            Cancel(source);
    }

    /// <summary>This frame's touch of a finger, if it is on the screen.</summary>
    public Touch? OfFinger(int fingerId)
    {
        foreach (var touch in touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }

    private long[] Reported() => [.. sources.Union(reports.Select(report => report.Source))];

    internal void Advance()
    {
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
            {
                touches.RemoveAt(i);
                sources.RemoveAt(i);
            }
            else
            {
                touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
            }
        }

        int kept = 0;
        for (int i = 0; i < reports.Count; i++)
        {
            if (!TryApply(reports[i]))
                reports[kept++] = reports[i];
        }

        reports.RemoveRange(kept, reports.Count - kept);
    }

    /// <summary>False if the report has to wait because its finger began or ended in this frame.</summary>
    private bool TryApply(Report report)
    {
        int index = sources.IndexOf(report.Source);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                Begin(report);
            return true;
        }

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        var position = report.Position ?? touch.Position;
        var phase = report.Phase >= TouchPhase.Ended ? report.Phase : position != touch.Position ? TouchPhase.Moved : touch.Phase;
        touches[index] = new(touch.FingerId, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private void Begin(Report report)
    {
        int fingerId = 0;
        while (OfFinger(fingerId) is not null)
            fingerId++;
        touches.Add(new(fingerId, TouchPhase.Began, report.Position!.Value, Vector2.Zero));
        sources.Add(report.Source);
    }

    private readonly record struct Report(long Source, TouchPhase Phase, Vector2? Position);
}
