using Xunit.Sdk;
using Xunit.v3;

// Every test launches a game of its own, so any two can run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]
