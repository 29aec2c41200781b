using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Shell;

/// <summary>The first scene: the camera of the whole run, and paw prints that cross the screen while "Main" loads.</summary>
public static class BootScene
{
    public const string Address = "scenes/Boot";

    private const int Prints = 6;
    private const float SecondsPerPrint = 0.17f;

    public static Node Build()
    {
        var scene = new Node("Boot");
        scene.AddChild("Main Camera", z: -10).Add(new Camera { Background = Kit.Cream });
        var loader = scene.AddChild(nameof(AsyncLoading));
        loader.Add(new AsyncLoading());
        for (int i = 0; i < Prints; i++)
            AddPrint(loader, i);

        // What the application does once it has loaded, before the scene's objects start.
        TikoFMKUtils.Init();
        ZarnUser.DoInit();
        return scene;
    }

    private static void AddPrint(Node parent, int index)
    {
        float x = (index - (Prints - 1) / 2f) * 1.3f, y = index % 2 == 0 ? 0.45f : -0.45f;
        var print = parent.AddSprite("print", "effects/particles#paw", x, y, scale: 0);
        print.Colour = Rgba.Hex(0xFFC2CE);
        print.Node.LocalAngle = -90;
        Tween.Chain(print)
            .AppendPause(index * SecondsPerPrint)
            .Append(print.Node.ScaleTo(0.9f, 0.2f).Eased(Ease.OutBack))
            .AppendPause(0.3f)
            .Append(print.FadeTo(0, 0.3f))
            .AppendCall(print.Node.Destroy);
    }
}
