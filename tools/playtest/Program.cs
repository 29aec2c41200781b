/*
 * Runs the verb that the first argument names with the remaining arguments; a usage mistake lists
 * the verbs and exits with 2.
 */
using PetClinic.Playtest;

var verbs = Discover.All<IVerb>();
try
{
    var verb = verbs.Find(candidate => candidate.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  playtest {verb.Name} {verb.Usage}");
    return 2;
}
