namespace PetClinic.Game.Tests.Services;

/// <summary>
/// The tests that play against the promotion server on this machine take turns: each keeps a server, real-time pauses and
/// downloads going, and side by side they would starve the thread pool that the other tests' library answers come on.
/// </summary>
[CollectionDefinition(Name)]
public sealed class PromotionServerCollection
{
    public const string Name = "promotion server";
}
