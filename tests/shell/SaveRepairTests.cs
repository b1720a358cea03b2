/*
 * Starts the game on a save with one damaged part and compares it with a start on the same save
 * that already holds the mended value. Merged builds both files by laying one side of a
 * BrokenFields row over Whole, so a row states only what differs. The first game runs to its end
 * before the second is created, and the snapshot taken right after its launch is what the two are
 * compared by. In between, the test checks the untouched copy of the damaged file, the log line
 * and the notice on screen.
 */
using System.Text;
using System.Text.Json.Nodes;
using Game;
using Game.Saving;
using Game.Service.Serialize;

namespace Tests.Shell;

public sealed class SaveRepairTests
{
    private const string Notice = MenuNames.Entry.SaveNotice;

    /// <summary>Each row breaks one field of a whole save, and gives that field as the game is to mend it.</summary>
    public static readonly TheoryData<string, string> BrokenFields = new()
    {
        { """{"Talents":[{"Id":1,"Level":4294967295}]}""", """{"Talents":[{"Id":1,"Level":11}]}""" },
        { """{"NextDailyReward":2147483647}""", """{"NextDailyReward":6}""" },
        { """{"Tournament":{"UserPoints":-7}}""", """{"Tournament":{"UserPoints":0}}""" },
        { """{"UnequippedEquipment2":[{"Id":1012,"IsNew":false},{"Id":404,"IsNew":true}]}""", """{"UnequippedEquipment2":[{"Id":1012,"IsNew":false}]}""" },
        {
            """{"SlotsWithEquipments":[{"Slot":0,"EquipmentID":1004},{"Slot":5,"EquipmentID":1011}]}""",
            """{"SlotsWithEquipments":[{"Slot":5,"EquipmentID":1011}],"UnequippedEquipment2":[{"Id":1012,"IsNew":false},{"Id":1004,"IsNew":false}]}"""
        },
        {
            """{"SlotsWithEquipments":[{"Slot":5,"EquipmentID":1013},{"Slot":6,"EquipmentID":1017}]}""",
            """{"SlotsWithEquipments":[{"Slot":5,"EquipmentID":1013}],"UnequippedEquipment2":[{"Id":1012,"IsNew":false},{"Id":1017,"IsNew":false}]}"""
        },
        { """{"Boxes":[404,1]}""", """{"Boxes":[1]}""" },
        { """{"Items":[{"Id":2,"Count":5000},{"Id":99,"Count":1}]}""", """{"Items":[{"Id":2,"Count":5000}]}""" },
        { """{"Talents":[{"Id":77,"Level":1}]}""", """{"Talents":[]}""" },
        { """{"Tournament":{"Quest":{"QuestNumber":99}}}""", """{"Tournament":{"Quest":{"QuestNumber":2}}}""" },
        { """{"ChestOfDay":{"StaticId":404}}""", """{"ChestOfDay":{"StaticId":0}}""" },
        { """{"Offer":{"OfferStaticId":404,"ExpirationTime":2100000000}}""", """{"Offer":{"OfferStaticId":0,"ExpirationTime":0}}""" },
        { """{"LastEnemyInfo":{"Name":"Rook","SlotsWithEquipments":[{"Slot":0,"EquipmentID":404}]}}""", """{"LastEnemyInfo":null}""" },
        { """{"PaymentHistory":[null]}""", """{"PaymentHistory":[]}""" },
        { """{"LastDungeonPointId":-1}""", """{"LastDungeonPointId":0}""" },
    };

    /// <summary>
    /// Built anew at each use. The name and the times are fixed, so they are the same in both
    /// starts that are compared.
    /// </summary>
    private static DynamicData Whole => Saves.Veteran.With(save =>
    {
        save.UserName = "Maud";
        save.FirstSessionTs = 1_900_000_000;
        save.LastDailyRewardTime = 1_900_000_000;
        save.NextDailyReward = 3;
    });

    [Theory]
    [MemberData(nameof(BrokenFields))]
    public void A_bad_value_is_mended_the_rest_loads_and_the_player_is_told_where_the_file_is_kept(string broken, string mended)
    {
        var brokenSave = Merged(broken);
        string loaded;
        using (var game = new GameDriver())
        {
            game.DataFolder.Write(PathUtils.SaveFile, brokenSave);
            game.Launch();
            loaded = game.Snapshot();

            var kept = Assert.Single(Directory.GetFiles(game.DataFolder.Root, SaveFile.UnreadablePrefix + "*"));
            Assert.Equal(brokenSave, File.ReadAllBytes(kept));
            // The log has to name the first key of the broken side, so a row must put the damaged
            // field first there; the mended side may hold further keys.
            var field = JsonNode.Parse(broken)!.AsObject().First().Key;
            Assert.Contains(game.Lines, line => line.StartsWith("save.json was mended: ") && line.Contains(field));

            game.WaitUntil(() => game.IsShown(Notice));
            var notice = string.Concat(game.Texts(Notice));
            Assert.Contains($"kept as {Path.GetFileName(kept)} in {game.DataFolder.Root}.", notice);
            game.Tap(UINames.CloseButton);
            game.WaitUntil(() => !game.IsShown(Notice));
            // Closing the notice must change nothing, and by then the mended state must already be
            // in the file, though the test itself asks for no save.
            Assert.Equal(loaded, game.Snapshot());
            Assert.Equal(loaded, Encoding.UTF8.GetString(game.DataFolder.Read(PathUtils.SaveFile)!));
        }

        using var expected = new GameDriver();
        expected.DataFolder.Write(PathUtils.SaveFile, Merged(mended));
        expected.Launch();
        Assert.Equal(expected.Snapshot(), loaded);
        Assert.False(expected.IsShown(Notice));
    }

    private static byte[] Merged(string fields)
    {
        var save = JsonNode.Parse(new JsonSerializer().Serialize(Whole))!;
        Merge(save.AsObject(), JsonNode.Parse(fields)!.AsObject());
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }

    /// <summary>
    /// Objects are merged key by key and anything else is replaced whole:
    /// {"Tournament":{"UserPoints":-7}} changes one key of the tournament, while a list such as
    /// Boxes takes the place of the old list.
    /// </summary>
    private static void Merge(JsonObject into, JsonObject from)
    {
        // Looping over a copy is needed, since the loop removes keys from the object it reads.
        foreach (var (key, value) in from.ToArray())
        {
            if (value is JsonObject inner && into[key] is JsonObject target)
            {
                Merge(target, inner);
            }
            else
            {
                // A JSON node can have only one parent, so it must leave the old object before the
                // new one accepts it.
                from.Remove(key);
                into[key] = value;
            }
        }
    }
}
