/*
 * Draws the chosen sheets into a folder, with a fresh studio for each over one shared renderer. A
 * sheet that throws or reports faults is counted and the rest still run; the exit code is 0, 1 for
 * failures or 2 for wrong usage.
 */
using Desktop.Drawing;
using Desktop.Windowing;
using Gallery;

var sheets = Sheet.FindAll();
// With DIR alone every sheet is taken, since an empty list of names would match none.
var wanted = args.Length > 1 ? sheets.FindAll(sheet => args[1..].Any(sheet.Name.StartsWith)) : sheets;
if (args.Length == 0 || wanted.Count == 0)
{
    Console.Error.WriteLine("Usage: gallery DIR [NAME...] draws the sheets whose names begin with a NAME, or all of them:");
    Console.Error.WriteLine(string.Join(' ', sheets.Select(sheet => sheet.Name)));
    return 2;
}

using var window = Window.OpenUnseen();
using var renderer = new Renderer(window.Gl, Quality.Full);
var folder = Directory.CreateDirectory(args[0]).FullName;
var failures = 0;
foreach (var sheet in wanted)
{
    try
    {
        using var studio = new Studio(renderer, Path.Join(folder, sheet.Name));
        sheet.Draw(studio);
        studio.Faults.ForEach(Console.Error.WriteLine);
        failures += studio.Faults.Count > 0 ? 1 : 0;
    }
    catch (Exception exception)
    {
        failures++;
        Console.Error.WriteLine($"{sheet.Name} failed: {exception}");
    }
}

return failures == 0 ? 0 : 1;
