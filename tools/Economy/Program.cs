/*
 * Hands the arguments and console streams to EconomyTool.Run.
 */
using Economy;

// Run's result becomes the process's exit code, which SeedRuns checks.
return EconomyTool.Run(args, Console.Out, Console.Error);
