using System.CommandLine;
using Tillaro.Workbench.Gallery;

var root = new RootCommand("Tools for looking at Tillaro and measuring it.")
{
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
