/*
 * Reads all the save data without the asynchronous path, waits five frames, then sends DoneLoading
 * and CloseLoading in the order a normal switch does, so that their listeners, such as the room
 * music, respond.
 */
namespace PetClinic.Game.Shell;

/// <summary>Opens the scene's room without the start-up sequence, for trying a room out.</summary>
public sealed class Test_OpenUI : Component
{
    private const int FramesUntilOpen = 5;

    private float m_GameSpeed = 1;

    public float GameSpeed
    {
        get => m_GameSpeed;
        // Negative speeds are stored and applied as 0.
        set => Stage.Current.TimeScale = m_GameSpeed = MathF.Max(value, 0);
    }

    protected override void OnStart() =>
        SaveManager.Instance.ReadData(isReadAllData: true, isAsync: false, () => this.DelayFrameCall(FramesUntilOpen, Open));

    private static void Open()
    {
        EventManager.Instance.Send(EventID.DoneLoading, MyGlobal.Instance.activeRoomType);
        EventManager.Instance.Send(EventID.CloseLoading, MyGlobal.Instance.activeRoomType);
    }
}
