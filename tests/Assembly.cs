using Xunit.Sdk;
using Xunit.v3;

// The engine's state is static: one game at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
