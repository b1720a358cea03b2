using Core.Command;
using Game.Saving;

namespace Game.Command;

/// <summary>Fills the models from the player's save, else from the save before it, else from the packaged default.</summary>
public sealed class LoadDynamicDataCommand : LoadingCommand
{
    private const string SaveIsFound = "Save is found";

    private readonly SaveFile _file = SaveFile.Current;

    protected override Routine Load()
    {
        byte[]? saved = null;
        yield return Platform.Wait.For(PathUtils.LoadSave(bytes => saved = bytes, () => saved = []));
        if (TryLoad(PathUtils.SaveFile, () => saved))
        {
            yield break;
        }

        // Whatever is loaded from here on is not what the save file holds.
        _file.MarkOutdated();
        if (TryLoad(SaveFile.Backup, () => Files.Data.Read(SaveFile.Backup)))
        {
            yield break;
        }

        ZLog.Print("Save not found use defaults");
        yield return Platform.Wait.For(PathUtils.LoadStreamingAsset(PackagedData.DefaultSave, LoadDefault, LoadEmpty));
    }

    /// <summary>Returns false, with the models untouched, when the file is absent, empty or unusable.</summary>
    private bool TryLoad(string name, Func<byte[]?> read)
    {
        // An empty file holds no save, as no file does: there is nothing in it to keep.
        if (Files.Data.SizeOf(name) == 0)
        {
            return false;
        }

        DynamicData document;
        try
        {
            document = SaveCheck.ReadPlayerSave(read() ?? []);
        }
        catch (Exception exception)
        {
            ZLog.Error($"{name} cannot be used: {exception.Message}");
            _file.SetAside(name);
            return false;
        }

        ZLog.Print(SaveIsFound);
        if (!Apply(document))
        {
            // The models are half loaded and cannot be emptied again, so only a new start can take the next candidate.
            _file.SetAside(name);
            Runtime.RequestExit(1, $"Quorvex could not load {name} and has put it aside; please start the game again.");
        }

        return true;
    }

    private void LoadDefault(byte[] bytes)
    {
        ZLog.Print(SaveIsFound);
        PackagedData.Use(PackagedData.DefaultSave, () =>
        {
            if (!Apply(SaveCheck.Read(bytes)))
            {
                throw new InvalidDataException("The default save could not be applied");
            }
        });
    }

    private void LoadEmpty()
    {
        ZLog.Error("Default save not found!");
        Apply(new DynamicData());
    }

    private bool Apply(DynamicData document)
    {
        ExecuteCommand(nameof(ApplyDynamicDataCommand), document);
        return _file.IsLoaded;
    }
}
