namespace PetClinic.Platform.Skeletons;

/// <summary>Turns a bone by its node's local angle, on top of the animation, for as long as the node is active.</summary>
public sealed class BoneHandle : BoneLink
{
    protected override void OnLateFrame() => Bone?.Angle = Node.LocalAngle;

    protected override void OnDeactivate() => Bone?.Angle = 0;
}
