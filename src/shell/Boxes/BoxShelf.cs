namespace Core.Command;

/// <summary>What several commands do with the player's unopened boxes.</summary>
internal static class BoxShelf
{
    extension(Items items)
    {
        public void AddBoxes(IEnumerable<int> boxIds)
        {
            foreach (var id in boxIds)
            {
                items.AddBox(Statics.Get<BoxStatic>(id));
            }
        }

        /// <summary>Fails, naming what was to be done with the box, unless the player owns it.</summary>
        public void RequireBox(BoxStatic box, string action)
        {
            if (!items.Boxes.Value.Contains(box))
            {
                throw new InvalidOperationException($"No box {box.Id} to {action}");
            }
        }

        public void TakeBox(BoxStatic box, string action)
        {
            items.RequireBox(box, action);
            items.Boxes.Value.Remove(box);
            items.Boxes.UpdateEvent();
        }
    }
}
