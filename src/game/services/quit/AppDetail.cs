namespace PetClinic.Game.Services;

/// <summary>The store links of one of the publisher's apps, by its name.</summary>
public sealed record AppDetail(string appName, string link_ios, string link_google);
