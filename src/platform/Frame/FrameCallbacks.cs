namespace Platform;

/// <summary>Calls the running components, by their frame order and then in the order they were enabled.</summary>
internal sealed class FrameCallbacks
{
    private static readonly Predicate<Component> Unlist = component => !(component.IsListed = component.IsRunning);

    private readonly List<Component> _listed = [];
    private readonly List<Component> _joining = [];
    private bool _someLeft;

    private enum Phase { FirstFrame, Step, Frame, LateFrame }

    public void Join(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            _joining.Add(component);
        }
    }

    public void NoteLeaver() => _someLeft = true;

    public void Step() => CallAll(Phase.Step);

    public void Frame()
    {
        Admit();
        CallAll(Phase.Frame);
    }

    public void LateFrame()
    {
        // What was switched on during the frame must be in place before it is first drawn.
        Admit();
        CallAll(Phase.LateFrame);
    }

    private void Admit()
    {
        if (_someLeft)
        {
            _someLeft = false;
            _listed.RemoveAll(Unlist);
        }

        // A first-frame callback may enable more components, which lengthens the list under this loop.
        for (var i = 0; i < _joining.Count; i++)
        {
            var component = _joining[i];
            if (!Unlist(component))
            {
                Insert(component);
                Call(component, Phase.FirstFrame);
            }
        }

        _joining.Clear();
    }

    private void Insert(Component component)
    {
        var index = _listed.Count;
        while (index > 0 && _listed[index - 1].FrameOrder > component.FrameOrder)
        {
            index--;
        }

        _listed.Insert(index, component);
    }

    private void CallAll(Phase phase)
    {
        foreach (var component in _listed)
        {
            if (component.IsRunning)
            {
                Call(component, phase);
            }
        }
    }

    private static void Call(Component component, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FirstFrame: component.CallFirstFrame(); break;
                case Phase.Step: component.CallStep(); break;
                case Phase.Frame: component.CallFrame(); break;
                case Phase.LateFrame: component.CallLateFrame(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
