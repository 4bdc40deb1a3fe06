using Thousandfold.Content;
using Thousandfold.Desktop;
using Thousandfold.WindowsResources;

// The program's icon, drawn by the game's own code, its manifest and the properties that the system shows, as one resource
// file for the compiler: the build runs this before it compiles the game.
if (args is not [var output, var manifest, .. var texts] || texts.Any(text => !text.Contains('=')))
{
    Console.Error.WriteLine("usage: windows-resources OUTPUT.res APP.manifest NAME=TEXT...");
    return 2;
}

var resources = new ResourceFile();
resources.AddIcon(ProgramIcon.Resource, IconImages.Draw((Sprite)new Catalog().Load("Image/appIcon")!));
resources.Add(ResourceFile.Version, 1, VersionInfo.Encode(texts.Select(text => text.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1])));
resources.Add(ResourceFile.Manifest, 1, File.ReadAllBytes(manifest));

// Left untouched when nothing changed, so that the game is not compiled again for it.
var bytes = resources.ToArray();
if (!File.Exists(output) || !File.ReadAllBytes(output).AsSpan().SequenceEqual(bytes))
{
    File.WriteAllBytes(output, bytes);
}

return 0;
