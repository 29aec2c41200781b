namespace PetClinic.Game.Hall;

public sealed partial class UI_EditMedalPanel
{
    /// <summary>Where a medal hangs in the editor's window, in canvas units.</summary>
    public sealed class MedalPutData
    {
        public int medalIndex;
        public Vector2 lpos;
    }
}
