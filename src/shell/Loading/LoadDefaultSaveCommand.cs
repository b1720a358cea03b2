using Core.Command;
using Game.Saving;

namespace Game.Command;

/// <summary>Replaces the player's save, on disk and in the models, by the packaged default.</summary>
public sealed class LoadDefaultSaveCommand : LoadingCommand
{
    protected override Routine Load() => PathUtils.LoadStreamingAsset(
        PackagedData.DefaultSave, Replace, () => throw new FileNotFoundException("Default save was not found!"));

    private void Replace(byte[] bytes)
    {
        var document = SaveCheck.Read(bytes);
        SaveFile.Current.Write(bytes);
        ExecuteCommand(nameof(ApplyDynamicDataCommand), document);
    }
}
