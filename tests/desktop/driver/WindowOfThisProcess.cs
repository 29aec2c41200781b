namespace PetClinic.Desktop.Tests;

/// <summary>Tests that open a window in this process take turns: the window library serves one thread.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowOfThisProcess
{
    public const string Name = "the window of this process";
}
