/*
 * Builds the close-up once, as a panel under the name that Treat_StomachFlu gives to ShowUI. AddTo
 * puts in the stomach, then one button for each row of the germ table, and hands the buttons and a
 * burst to Stomach_UnguentPanel. That component does the popping and closing; here things are only
 * placed and wired.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Lays out the look inside the stomach: a round view of it with five germs to pop.</summary>
internal static class StomachViewTemplate
{
    private const string Art = StomachFluTemplate.Art;
    private const float GermTouchSide = 150;

    // Where the germs sit in the view, and how each of them rocks.
    private static readonly (float X, float Y, float Rock)[] germs =
        [(-190, 150, 8), (150, 190, -10), (-40, -10, 6), (-200, -170, -7), (190, -120, 9)];

    public static void AddTo(TreatmentLayout layout)
    {
        var (panel, backdrop) = layout.AddPanel(Treat_StomachFlu.StomachView, TreatOrder.CloseUp);
        panel.AddImage("stomach", Art + "stomach");
        var buttons = germs.Select((germ, index) =>
        {
            var button = panel.AddButton($"unguent{index + 1}", $"{Art}germ{index + 1}").At(germ.X, germ.Y);
            button.Image.LeastTouchSize = new(GermTouchSide);

            // A germ pops rather than gives way, and its bobbing owns its scale.
            button.Squashes = false;
            // Bobbing starts at minus Rock, so a negative value sets out from the other side: -10
            // swings from 10 to -10. The times run from 0.5 to 0.78 seconds, which keeps the germs
            // out of step.
            button.Node.Add(new Bobbing { Swell = 1.06f, Rock = germ.Rock, Seconds = 0.5f + 0.07f * index });
            return button;
        }).ToArray();

        // A sixth row in the table would show a germ that no tap pops and ClearAll does not count,
        // unless the panel gets a field for it too.
        panel.Add(new Stomach_UnguentPanel
        {
            darkObj = backdrop,
            unguent1 = buttons[0],
            unguent2 = buttons[1],
            unguent3 = buttons[2],
            unguent4 = buttons[3],
            unguent5 = buttons[4],
            effect = AddBurst(panel),
        });
    }

    private static Node AddBurst(Node panel)
    {
        // Stays inactive as a pattern: Pop copies it to each germ's place and activates the copy.
        var burst = panel.AddChild(new Node("effect") { Active = false, LocalScale = new(Geometry.PixelsPerUnit) });
        // The last of these fade by 0.2 + 0.9 = 1.1 seconds, before Pop hides the copy at 1.5.
        burst.Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named("effects/particles#star"), Sprite.Named("effects/particles#bubble"), Sprite.Named("effects/particles#sparkle")],
            Colours = [Rgba.Hex(0xFFD25E), Rgba.Hex(0x9BE8A8), Rgba.Hex(0x8FD9F5), Rgba.Hex(0xFFA9B9)],
            Duration = 0.2f,
            Bursts = [new(14)],
            Shape = EmitterShape.Ring,
            ShapeSize = new(0.5f),
            Lifetime = (0.5f, 0.9f),
            Speed = (2, 4.5f),
            Size = (0.3f, 0.6f),
            Spin = (-180, 180),
            Drag = 3,
            SizeOverLife = LifeCurves.Pop,
        });
        burst.AddChild("puff").Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named("effects/particles#puff")],
            Colour = Rgba.Hex(0xD8F3C8),
            Duration = 0.1f,
            Bursts = [new(5)],
            ShapeSize = new(0.4f),
            Lifetime = (0.5f, 0.7f),
            Speed = (0.3f, 0.9f),
            Size = (0.9f, 1.4f),
            SizeOverLife = LifeCurves.Grow,
            AlphaOverLife = LifeCurves.FadeOut,
        });
        return burst;
    }
}
