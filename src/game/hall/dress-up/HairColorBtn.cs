/*
 * Reports a press through onChangeColor and leaves the marking to the listener, which answers with
 * SetSele on all the colour buttons; Init has to run before that, as it finds the ring node that
 * SetSele switches.
 */
namespace PetClinic.Game.Hall;

/// <summary>One of the hair colours to choose from.</summary>
public sealed class HairColorBtn : Component, IPointerListener
{
    private const float SelectedScale = 1.2f;

    /// <summary>The light tint.</summary>
    public Rgba color1;

    /// <summary>The dark tint.</summary>
    public Rgba color2;

    private Node seleTf = null!;

    public event Action<HairColorBtn>? onChangeColor;

    public void Init() => seleTf = Node.RequireChild("sele");

    public void SetSele(bool isSele)
    {
        seleTf.Active = isSele;
        Node.SetScale(isSele ? SelectedScale : 1);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        AudioManager.Instance.PlaySound(SoundType.changeHairColor);
        onChangeColor?.Invoke(this);
    }
}
