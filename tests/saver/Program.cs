using Game.Command;
using Tests.Driver;

// A game that does nothing but save, for a test to kill: it adds a coin and a key, saves, and prints the coins it has saved.
var game = GameDriver.Start(scene: GameDriver.EmptyScene, adjust: host => host with { DataFolder = args[0] });
while (true)
{
    game.Get<Items>().AddReward(new ItemPair(ItemType.Coin, 1));
    game.Get<Items>().AddReward(new ItemPair(ItemType.Key, 1));
    game.Execute<RewriteDynamicCommand>();
    Console.WriteLine(game.Count(ItemType.Coin));
}
