namespace PetClinic.Game.Treatment;

/// <summary>
/// The room that a close-up may fill: the screen between the columns of tool buttons, clear of the back button, of the
/// wish buttons and of the tray, with each button where it stands when shown and the tray where it stands when up. A
/// close-up is shown at the scale its panel asks for, or smaller where that would cover any of them or reach off the
/// screen. On a wide screen there is room to spare; on a narrow one the tray and the columns come close.
/// </summary>
public static class CloseUpRoom
{
    /// <summary>The least gap between a close-up and what it keeps clear of, in world units.</summary>
    private const float Gap = 0.1f;

    /// <summary>
    /// Gives <paramref name="closeUp"/> the scale <paramref name="wanted"/>, or the largest smaller one at which what is
    /// drawn on and under it keeps to the room of <paramref name="treat"/>, and returns that scale. It grows and shrinks
    /// about its own origin.
    /// </summary>
    public static float ScaleWithin(TreatBase treat, Node closeUp, float wanted)
    {
        closeUp.SetScale(wanted);
        var drawn = Drawn(closeUp);
        var origin = closeUp.Position.Flat();
        var screen = SceneProperty.Instance.MainCam.View;
        float share = Math.Min(1, Inside(drawn, origin, new(screen.Min + new Vector2(Gap), screen.Max - new Vector2(Gap))));
        foreach (var kept in KeptClear(treat))
            share = Math.Min(share, Beside(drawn, origin, kept.Grown(Gap)));

        float scale = wanted * Math.Max(share, 0);
        closeUp.SetScale(scale);
        return scale;
    }

    /// <summary>What the child must still see and touch while a close-up is open, in world units.</summary>
    private static IEnumerable<Box> KeptClear(TreatBase treat)
    {
        foreach (var button in treat.ToolBtns)
            yield return button.ShownBounds;
        yield return treat.BackBtn.Widget.WorldBounds;
        foreach (var wish in treat.Node.GetAllBelow<Tr_ToolWBtn>())
            yield return wish.Node.AsWidget().WorldBounds;
        yield return treat.plate.ShownBounds;
    }

    /// <summary>The pictures on and under a node, in world units.</summary>
    private static Box Drawn(Node node)
    {
        var sprites = node.GetAllBelow<SpriteView>().Where(sprite => sprite.Sprite is not null).Select(sprite => sprite.WorldBounds);
        var images = node.GetAllBelow<ImageView>().Select(image => image.Node.AsWidget().WorldBounds);
        return sprites.Concat(images).Aggregate(Box.Union);
    }

    /// <summary>The largest share of its size at which a box, shrunk towards <paramref name="origin"/>, lies inside the room.</summary>
    private static float Inside(Box drawn, Vector2 origin, Box room)
    {
        var (low, high) = (drawn.Min - origin, drawn.Max - origin);
        return Math.Min(
            Math.Min(Reach(high.X, room.Max.X - origin.X), Reach(-low.X, origin.X - room.Min.X)),
            Math.Min(Reach(high.Y, room.Max.Y - origin.Y), Reach(-low.Y, origin.Y - room.Min.Y)));
    }

    /// <summary>The largest share of its size at which a box, shrunk towards <paramref name="origin"/>, lies on one side of another.</summary>
    private static float Beside(Box drawn, Vector2 origin, Box kept)
    {
        var (low, high) = (drawn.Min - origin, drawn.Max - origin);
        return Math.Max(
            Math.Max(Reach(high.X, kept.Min.X - origin.X), Reach(-low.X, origin.X - kept.Max.X)),
            Math.Max(Reach(high.Y, kept.Min.Y - origin.Y), Reach(-low.Y, origin.Y - kept.Max.Y)));
    }

    /// <summary>The share of an <paramref name="extent"/> out from the origin that stays within <paramref name="room"/> of it.</summary>
    private static float Reach(float extent, float room) => room < 0 ? 0 : extent <= 0 ? float.PositiveInfinity : room / extent;
}
