/*
 * Runs the verb that the first argument names; without a match, lists usages and returns 2.
 */
using Morvane.Workbench;

var verbs = Implementations.Of<IVerb>();
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]) ? 0 : 1;

foreach (var verb in verbs)
    Console.Error.WriteLine($"{verb.Name} {verb.Usage}");
return 2;
