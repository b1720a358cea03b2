using Core.Command;
using Game.Saving;

namespace Game.Command;

/// <summary>
/// Fills the models from the player's save, else from the save before it, else from the packaged default, and tells
/// the player when what he plays on is not the save on disk.
/// </summary>
public sealed class LoadDynamicDataCommand : LoadingCommand
{
    private const string SaveIsFound = "Save is found";

    private readonly SaveFile _file = SaveFile.Current;
    private readonly List<string> _kept = [];

    protected override Routine Load()
    {
        Files.Data.DeleteDrafts();
        byte[]? saved = null;
        yield return Platform.Wait.For(PathUtils.LoadSave(bytes => saved = bytes, () => saved = null));
        var outcome = TryLoad(PathUtils.SaveFile, saved);
        if (outcome is Outcome.Loaded or Outcome.Repaired or Outcome.Unopenable)
        {
            if (outcome == Outcome.Repaired)
            {
                Tell("Some values in your save could not be used and were mended. The file as it was is kept as {1} in {0}.");
            }

            yield break;
        }

        // Whatever is loaded from here on is not what the save file holds.
        _file.MarkOutdated();
        outcome = TryLoad(SaveFile.Backup, null);
        if (outcome == Outcome.Unopenable)
        {
            yield break;
        }

        if (outcome is Outcome.Loaded or Outcome.Repaired)
        {
            Tell(_kept.Count == 0
                ? "Your save was missing, so the game goes on from the save before it."
                : "Your save could not be read, so the game goes on from the save before it. "
                    + "The unreadable file is kept as {1} in {0}.");
            yield break;
        }

        ZLog.Print("Save not found use defaults");
        yield return Platform.Wait.For(PathUtils.LoadStreamingAsset(PackagedData.DefaultSave, LoadDefault, LoadEmpty));
        if (_kept.Count > 0)
        {
            Tell("Your save could not be read, so the game starts anew. The unreadable file is kept as {1} in {0}.");
        }
    }

    /// <summary>Leaves the models untouched unless the file could be used, wholly or in part.</summary>
    /// <param name="read">What has been read of the file already, if anything.</param>
    private Outcome TryLoad(string name, byte[]? read)
    {
        if (!CanOpen(name, ref read))
        {
            return Outcome.Unopenable;
        }

        // An empty file holds no save, as no file does: there is nothing in it to keep.
        if (read is not { Length: > 0 } bytes)
        {
            return Outcome.None;
        }

        DynamicData document;
        List<string> repairs;
        try
        {
            (document, repairs) = SaveCheck.ReadPlayerSave(bytes);
        }
        catch (Exception exception)
        {
            ZLog.Error($"{name} cannot be used: {exception.Message}");
            Keep(_file.SetAside(name), name);
            return Outcome.Unusable;
        }

        ZLog.Print(SaveIsFound);
        foreach (var repair in repairs)
        {
            ZLog.Print($"{name} was mended: {repair}");
        }

        if (repairs.Count > 0)
        {
            Keep(SaveFile.KeepCopy(bytes), name);
            _file.MarkOutdated();
        }

        if (!Apply(document))
        {
            // The models are half loaded and cannot be emptied again, so only a new start can take the next candidate.
            _file.SetAside(name);
            Runtime.RequestExit(1, $"Quorvex could not load {name} and has put it aside; please start the game again.");
        }

        return repairs.Count > 0 ? Outcome.Repaired : Outcome.Loaded;
    }

    /// <summary>
    /// A save that is there but cannot be opened belongs to the player all the same: the start ends, and nothing of it
    /// is moved, replaced or written over.
    /// </summary>
    private static bool CanOpen(string name, ref byte[]? read)
    {
        string? cause = null;
        if (Files.Data.IsFolder(name))
        {
            cause = "a folder stands in its place";
        }
        else if (read is null && Files.Data.Exists(name))
        {
            try
            {
                read = Files.Data.Read(name);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                cause = SaveFile.Cause(exception);
            }
        }

        if (cause is null)
        {
            return true;
        }

        ZLog.Error($"{name} cannot be opened: {cause}");
        Runtime.RequestExit(1, $"Quorvex cannot open its save {Files.Data.PathOf(name)} ({cause}) and has left it as it is.");
        return false;
    }

    private void Keep(string? kept, string name) => _kept.Add(kept ?? name);

    private void Tell(string englishText) => _file.Tell(englishText, Files.Data.Root, string.Join(", ", _kept));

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

    private enum Outcome
    {
        /// <summary>There is no file, or an empty one.</summary>
        None,
        Loaded,

        /// <summary>Loaded, with some values mended.</summary>
        Repaired,

        /// <summary>Put aside: it is no save.</summary>
        Unusable,

        /// <summary>It could not be opened, and the start ends.</summary>
        Unopenable,
    }
}
