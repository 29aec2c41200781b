namespace PetClinic.Playtest;

/// <summary>One thing the tool can be asked to do.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The arguments that follow the name, as the help shows them.</summary>
    string Usage { get; }

    /// <summary>Answers the exit code.</summary>
    int Run(Arguments arguments);
}
