using System.CommandLine;

RootCommand tools = new("Quorvel's workshop: plays, examines and makes the game's content.")
{
};
return tools.Parse(args).Invoke();
