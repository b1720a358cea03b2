namespace Game.Service.Help;

/// <summary>The helps of newly opened features, shown one after another.</summary>
public sealed class HelpQueue(HelpManager helpManager, HelpProgress helpProgress)
{
    private readonly Queue<HelpPlacementEnum> _queue = [];
    private bool _isHeld;
    private bool _showsOnRelease;

    public int Count => _queue.Count;

    public void Enqueue(HelpPlacementEnum placement) => _queue.Enqueue(placement);

    /// <summary>Drops placements from the front that have no step left to show.</summary>
    public void DropFinished()
    {
        while (_queue.TryPeek(out var placement) && !helpProgress.TryGetHelpData(placement, out _))
        {
            _queue.Dequeue();
        }
    }

    /// <summary>Drops placements from the front until one can be shown.</summary>
    public bool TryShow()
    {
        if (_isHeld)
        {
            _showsOnRelease |= Count > 0;
            return false;
        }

        while (_queue.TryPeek(out var placement))
        {
            // What covers its button now, a reward or a window, goes away; the lesson waits for that at the front.
            if (helpProgress.TryGetHelpData(placement, out _) && !helpManager.IsTargetInReach(placement))
            {
                return false;
            }

            _queue.Dequeue();
            if (helpProgress.TryGetHelpData(placement, out _) && helpManager.ShowIfNeeded(placement))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Puts off every showing until the release.</summary>
    public void Hold() => _isHeld = true;

    public void Release()
    {
        var isWanted = _showsOnRelease;
        Reset();
        if (isWanted)
        {
            TryShow();
        }
    }

    /// <summary>Ends a hold and forgets what it put off; the queued helps stay.</summary>
    public void Reset() => (_isHeld, _showsOnRelease) = (false, false);

    /// <summary>The player has opened the placement's screen: its lesson goes on there, past the steps that led to it.</summary>
    public void Arrive(HelpPlacementEnum placement, SceneObject screen)
    {
        while (helpProgress.TryGetHelpData(placement, out var step) && !string.IsNullOrEmpty(step.ClickTarget)
            && screen.Find(step.ClickTarget) is not { IsLive: true })
        {
            helpManager.PassOver(placement);
        }

        if (helpProgress.TryGetHelpData(placement, out _))
        {
            helpManager.ShowIfNeeded(placement);
        }
    }

    public void TryShowIfCompleteness(HelpPlacementEnum placement)
    {
        if (helpProgress.CheckCompleteness(placement))
        {
            TryShow();
        }
    }
}
