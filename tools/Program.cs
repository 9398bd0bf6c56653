using System.CommandLine;
using Craterfall.Tools;

RootCommand tools = new("Craterfall's development tools.") { RelayLoad.Command() };
return await tools.Parse(args).InvokeAsync();
