namespace PetClinic.Game.Treatment;

/// <summary>Lets the patient watch what the child drags. The rig keeps the pupils in their sockets.</summary>
public sealed class EyeFollow(SkeletonView patient, string boneName)
{
    public const string DefaultBone = "Gg1yan_3";

    private readonly Bone eyeFollowBone = patient.Bone(boneName);

    public void LookAt(Vector3 worldPoint) => eyeFollowBone.Position = eyeFollowBone.Parent!.WorldToLocal(worldPoint.Flat());

    public void LookAhead() => eyeFollowBone.Position = eyeFollowBone.RestPosition;
}
