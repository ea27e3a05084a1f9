using Barkwright.Bench;

// Run one suite by name ("art"), or all of them.
var suite = args.Length > 0 ? args[0] : "all";
if (suite is "all" or "art") ArtFamilyBench.Run();
