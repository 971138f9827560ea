// The game runs one app to a process, so tests take turns; ./test spreads them over several processes.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
