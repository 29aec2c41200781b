using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Services;

/// <summary>Lays out the overlay's promotion page. Its middle is complete as it is; the sides hold the promoted apps.</summary>
public static class PromoPageTemplate
{
    private const float BoardY = -205;
    private const float DotSpacing = 90;
    private const float IconSide = 164;
    private const float IconColumnX = 575;

    /// <summary>Left and right in turn, from the top, so that each family's places spread over both sides.</summary>
    private static readonly float[] IconRowsY = [150, -45, -240];

    public static Node Build()
    {
        var page = new Node("specLoad");
        page.AsWidget().Stretched();
        page.AddChild("glitter").Add(Sparks.Glitter(new(11, 7), perSecond: 7)).Scaled(Geometry.PixelsPerUnit);
        page.AddImage("title", "start/signs#title").At(0, 325).Scaled(0.74f);

        var board = page.AddImage("board", "loading/overlay#dot-board").At(0, BoardY).Node;
        AddFriend(board, "puppy", "idle", -255, scale: 0.84f);
        AddFriend(board, "bunny", "idle", 255, scale: 0.8f);
        AddFriend(board, "kitten", "greet", 0, scale: 0.9f);
        page.Add(new LoadingDots { dots = [AddDot(board, -1), AddDot(board, 0), AddDot(board, 1)] });
        page.AddWidget("games");
        AddIconTemplate(page);
        page.Add(new LoadingPromoPage { places = [.. IconRowsY.SelectMany(y => new Vector2[] { new(-IconColumnX, y), new(IconColumnX, y) })] });
        return page;
    }

    private static void AddFriend(Node board, string name, string animation, float x, float scale) =>
        board.AddChild(name, x, 62).AddSkeleton($"start/{name}", animation).Scaled(scale * Geometry.PixelsPerUnit);

    /// <summary>An app icon in a cream frame; the frame is the button, and the icon shows once it is there.</summary>
    private static void AddIconTemplate(Node page)
    {
        var item = page.AddButton("item", "promotion/promo#frame");
        item.Image.LeastTouchSize = new(IconSide);
        item.Node.AddImage("icon", "promotion/promo#frame").Sized(IconSide, IconSide);
        item.Node.Active = false;
    }

    private static ImageView AddDot(Node board, int place) =>
        board.AddImage("dot", "loading/overlay#dot").At(place * DotSpacing, -2);
}
