/*
 * Opens the loading overlay and spawns effects through the game's singletons instead of reaching
 * them by play. Play needs the start room first, then runs the overlays one after another, and
 * ends with all effects together in one picture on a wall of their own.
 */
namespace PetClinic.Playtest;

/// <summary>The loading animations and the effects. It calls them up directly, as play shows them only far apart.</summary>
public sealed class ShellGalleryTour : ITour
{
    private const int DefaultPages = 3;

    public string Area => "shell";

    public void Play(Player player)
    {
        player.ReachStartRoom();
        // Each turn opens the overlay twice and photographs only the second, so three turns make
        // six openings and three pictures.
        for (int page = 1; page <= DefaultPages; page++)
        {
            ShowOverlay(player, shot: null);
            ShowOverlay(player, $"shell-loading-{page}");
        }

        ShowEffects(player);
    }

    private static void ShowOverlay(Player player, string? shot)
    {
        // The progress function answers 1 from the first call, so the overlay has no real loading
        // to wait for.
        Loading.Instance.Load_ByProgress(() => 1, new(0.5f));
        player.Wait(1);
        if (shot is not null)
            player.Shot(shot);
        player.WaitUntil(() => !Loading.IsOpen, "the overlay to close");
    }

    private static void ShowEffects(Player player)
    {
        var wall = Node.CreateRoot("wall");
        wall.AddCanvas(order: 1).Node.AddBlock("bg", Rgba.Hex(0xCDE9F2)).Stretched();
        wall.Add(new SortLayer { Order = 2 });
        NoobGuideCtrl.Instance.StartDragHint(new(-5, -2, 0), new(-1, -2, 0));
        NoobGuideCtrl.Instance.hintHand.HandsDown(0, showClickEffect: true);
        Sparks.AddDressUpStar(wall.AddChild("feet", 3.5f, -5)).Play();
        // The hint and the star get a head start: at the shot they are 0.7 old, the three effects
        // below only 0.3.
        player.Wait(0.4f);

        SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, wall, new(-5, 3, 0));
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.starColor, wall, new(0, 3, 0));
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, wall, new(5, 3, 0));
        player.Wait(0.3f);
        player.Shot("shell-effects");
    }
}
