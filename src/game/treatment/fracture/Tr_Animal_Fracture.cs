namespace PetClinic.Game.Treatment;

/// <summary>A patient with broken legs. The sore marks on its legs stay until the bandage covers them.</summary>
public sealed class Tr_Animal_Fracture : Tr_AnimalBase
{
    /// <summary>The name of the node that holds the marks which follow the patient's bones.</summary>
    public const string BoneFollowersName = "boneFollowers";

    /// <summary>The node that holds the marks which follow the patient's bones.</summary>
    public Node BoneFollowers => Node.RequireInChild(BoneFollowersName);

    protected override void OnStart()
    {
        base.OnStart();
        BoneFollowers.Active = true;
    }
}
