namespace PetClinic.Game.Shell;

/// <summary>The game's one scene. Rooms come and go beside these objects, which start in the order they are added.</summary>
public static class MainScene
{
    public const string Address = "scenes/Main";

    /// <summary>Above every panel and below the loading overlay.</summary>
    private const int UpCanvasOrder = 900;

    public static Node Build()
    {
        var scene = new Node("Main");
        scene.AddChild(nameof(MyGlobal)).Add(new MyGlobal { activeRoomType = RoomNameType.StartRoom });
        scene.AddChild(nameof(TouchFrame)).Add(new TouchFrame());
        scene.AddChild(nameof(MoveCam)).Add(new MoveCam());
        scene.AddChild(nameof(GameUI)).Add(new GameUI());
        var upCanvas = scene.AddCanvas(UpCanvasOrder, "upCanvas");
        var idVerify = upCanvas.Node.AddWidget("idVerify").Node;
        idVerify.Add(new IdVerifyCtrlShow());
        IdVerifyTemplate.AddTo(idVerify);
        ChooserTemplate.AddTo(scene, showsInHall: GameApp.Options.Chooser);
        scene.AddChild(LogoTemplate.Build());
        scene.AddChild(QuitTemplates.Watcher());
        scene.AddChild(nameof(Start_Anim)).Add(new Start_Anim { upCanvas = upCanvas });
        return scene;
    }
}
