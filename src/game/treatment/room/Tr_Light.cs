namespace PetClinic.Game.Treatment;

/// <summary>The lamp over the table, which a tap switches.</summary>
public sealed class Tr_Light : MyCollButton
{
    public bool isOpen = true;

    protected override void OnStart()
    {
        base.OnStart();
        var light = Node.RequireInChild("light");
        light.Active = isOpen;
        OnMouseClick += () => light.Active = isOpen = !isOpen;
    }
}
