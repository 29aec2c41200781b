namespace PetClinic.Game.Hall;

/// <summary>Lays out a client, with the three points at which an animal can come along.</summary>
public static class ClientTemplate
{
    private const int Girls = 5;

    /// <summary>The pace of the rigs' stride, at which feet do not slide.</summary>
    private const float StrideSpeed = 2.4f;

    public static string AddressOf(ClientType type) =>
        IsGirl(type) ? $"hall/clients/girl{(int)type + 1}" : $"hall/clients/boy{(int)type + 1 - Girls}";

    public static Node Build(ClientType type)
    {
        var client = new Node(type.ToString());
        client.Add(new SortGroup());
        var body = client.AddChild("base");
        var figure = body.AddChild("anim").AddSkeleton($"clients/{type}").Scaled(HallPlan.FigureScale);
        AddFollower(body, figure, "hand");
        AddFollower(body, figure, "shoulder");
        client.AddChild("beside", 1.1f, -0.12f, -0.1f);

        // It reaches over the spot where the animal waits: a child taps the patient as readily as its owner.
        client.AddColliderBox(4.4f, 4.4f, -1, 1.7f);
        client.Add(new Ha_Client
        {
            clientType = type,
            gender = IsGirl(type) ? HallRoom.ClientGender.girl : HallRoom.ClientGender.boy,
            standSkAnim = figure,
            moveSpeed = StrideSpeed * HallPlan.FigureScale,
            clickPlaySound = false,
        });
        return client;
    }

    private static bool IsGirl(ClientType type) => (int)type < Girls;

    private static void AddFollower(Node body, SkeletonView figure, string bone) =>
        body.AddChild($"boneFollow_{bone}", z: -0.1f).Add(new BoneFollower { Skeleton = figure, BoneName = bone, FollowsAngle = false });
}
