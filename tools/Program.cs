/*
 * Gathers the development tools under one command line and returns the chosen command's exit code.
 */
using System.CommandLine;
using Craterfall.Tools;

RootCommand tools = new("Craterfall's development tools.") { Gallery.Command(), Soak.Command(), Bench.Command(), RelayLoad.Command(), RelayCrowd.Command(), Flood.Command(), BlastLag.Command() };
return await tools.Parse(args).InvokeAsync();
