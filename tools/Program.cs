using System.CommandLine;

RootCommand tools = new("Craterfall's development tools.");
return await tools.Parse(args).InvokeAsync();
