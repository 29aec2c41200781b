namespace PetClinic.Desktop.Tests;

/// <summary>A test of the self-contained build, which runs only where a build is named; CI publishes one first.</summary>
public sealed class PublishedBuildFactAttribute : FactAttribute
{
    /// <summary>The variable that holds the path of the published executable.</summary>
    public const string Variable = "PETCLINIC_PUBLISHED";

    public PublishedBuildFactAttribute()
    {
        if (string.IsNullOrEmpty(Executable))
            Skip = $"No published build: ./publish.sh DIR linux-x64, then set {Variable} to DIR/linux-x64/PetClinic.";
    }

    public static string? Executable => Environment.GetEnvironmentVariable(Variable);
}
