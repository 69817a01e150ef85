// Every test has a world of its own, so the long scenarios need not queue behind each other.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]
