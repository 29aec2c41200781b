/*
 * Samples the stage as the player steps and gathers the names of what is showing into three sets
 * that only grow. The constructor hooks the sampling to the player's Stepped event, so only what
 * shows after construction counts. Report then sets the gathered names against the full lists from
 * All, while Purpose reads the treatments during the run to try sicknesses not yet reached first.
 */
namespace PetClinic.Playtest;

/// <summary>The treatments, panels and overlays that a run has shown, out of all that the game has.</summary>
public sealed class Reached
{
    /// <summary>Often enough to catch the shortest overlay, seldom enough not to slow the run.</summary>
    private const int FramesBetweenLooks = 6;

    private readonly Player player;
    private readonly SortedSet<string> treatments = [];
    private readonly SortedSet<string> panels = [];
    private readonly SortedSet<string> overlays = [];

    public Reached(Player player)
    {
        this.player = player;
        player.Stepped += Look;
    }

    /// <summary>Every sickness of the table, every panel, and every overlay of the shell and the treatments.</summary>
    public static (string[] Treatments, string[] Panels, string[] Overlays) All() =>
        ([.. Ha_SickCtrl.sickDetails.SelectMany(kind => kind.canSickList).Distinct().Select(sickness => $"{sickness}").Order()],
        [.. Enum.GetNames<UIPanelEnum>().Order()],
        [.. typeof(Tr_UIBase).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Tr_UIBase)))
            .Select(type => type.Name).Concat(ShellOverlays).Order()]);

    /// <summary>
    /// The live set, not a copy: a reader sees treatments added by later looks.
    /// </summary>
    public IReadOnlySet<string> Treatments => treatments;

    public string Report()
    {
        var (allTreatments, allPanels, allOverlays) = All();
        return string.Join('\n', Line("treatments", treatments, allTreatments), Line("panels", panels, allPanels), Line("overlays", overlays, allOverlays));
    }

    /// <summary>
    /// Each name must match the text that Look adds, or it stays under "not reached" even after
    /// being shown.
    /// </summary>
    private static readonly string[] ShellOverlays = ["logo", "loading", "decoration", "chooser", "medal award", "quit panel"];

    private static string Line(string what, SortedSet<string> seen, string[] all)
    {
        var missing = all.Except(seen).ToList();
        // Only names in the full list are counted, but all seen are printed: three seen with one
        // unlisted, out of ten, reads "2 of 10" followed by three names.
        return $"{what}: {seen.Count(all.Contains)} of {all.Length} reached: {string.Join(' ', seen)}"
            + (missing.Count == 0 ? "" : $"\n  not reached: {string.Join(' ', missing)}");
    }

    private void Look()
    {
        // Looks fall on frames 6, 12 and so on, so something shown only from 7 to 11 is missed.
        if (player.Stage.FrameCount % FramesBetweenLooks != 0)
            return;
        if (player.IsIn(RoomNameType.TreatGame))
            treatments.Add($"{TreatGame.treatSickType}");
        if (player.Stage.Find<GameUI>() is { } ui)
            panels.UnionWith(ui.uiIns_List.Select(panel => $"{panel.panelType}"));
        // The runtime type's name is the concrete class, which is what All lists by reflection.
        overlays.UnionWith(player.Stage.FindAll<Tr_UIBase>().Where(overlay => overlay.Node.IsActiveInTree).Select(overlay => overlay.GetType().Name));
        if (player.Sees<VideoPlayer>(video => video.IsPlaying))
            overlays.Add("logo");
        if (player.Stage.Find<FillLoad>() is not null)
            overlays.Add("loading");
        if (player.Sees("decoPar"))
            overlays.Add("decoration");
        if (player.Sees("chooser/board"))
            overlays.Add("chooser");
        if (player.Sees<QuitPanel>(panel => panel.Node.IsActiveInTree))
            overlays.Add("quit panel");
        if (player.Sees("showMedal"))
            overlays.Add("medal award");
    }
}
