namespace PetClinic.Game.Treatment;

/// <summary>The tip of the tweezers. What it holds is its child; it holds one thing at most.</summary>
public sealed class NieZi_Hit : Component
{
    public bool IsHolding => Node.Children.Count > 0;

    /// <summary>Lets go of what it holds, which is used up: the name of that thing, or empty when it held nothing.</summary>
    public string ClearItemFun()
    {
        if (Node.Children is not [var held, ..])
            return "";
        string name = held.Name;
        held.Destroy();
        return name;
    }

    /// <summary>The tip of a collider, if it is one.</summary>
    public static NieZi_Hit? Of(Collider collider) => collider.Node.Get<NieZi_Hit>();
}
