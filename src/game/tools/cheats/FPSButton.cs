/*
 * Keeps an on-off state, starting at off, and makes the counter only when it is first wanted;
 * later presses show or hide that same one.
 */
namespace Brenmoor.Game.Tools;

/// <summary>Switches the frame-rate counter on and off.</summary>
public sealed class FPSButton : Component
{
    public required Node FPSPrefab;
    public required Node OnIcon;
    public required Node OffIcon;

    private Node? _instanciatedPrefab;
    private bool _isAvailable;

    public void ToggleValueChanged()
    {
        _isAvailable = !_isAvailable;
        // A live counter is used again. A new one is made only when switching on finds none, as
        // after the old one was destroyed.
        _instanciatedPrefab = _instanciatedPrefab.IfAlive() ?? (_isAvailable ? FPSPrefab.Instantiate() : null);
        _instanciatedPrefab?.SetActive(_isAvailable);
        ShowState();
    }

    protected override void WhenCreated() => ShowState();

    private void ShowState()
    {
        OnIcon.SetActive(_isAvailable);
        OffIcon.SetActive(!_isAvailable);
    }
}
