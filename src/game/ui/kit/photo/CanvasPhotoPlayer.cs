/*
 * Switches between a figure and a photo through ShowPhoto, which sets the renderers and the canvas
 * to opposite states.
 */
namespace Brenmoor.Game.UI;

/// <summary>Shows a photo in place of a figure.</summary>
public sealed class CanvasPhotoPlayer : Component
{
    public required Node canvas;
    public required TextureView imagePhoto;
    public List<Graphic> _renderersToHide = [];

    public void ChangePhotoAndHide3dRenderer(Texture texture)
    {
        ShowPhoto(true);
        imagePhoto.Texture = texture;
    }

    /// <summary>
    /// Changes visibility only; the texture stays set on imagePhoto.
    /// </summary>
    public void HidePhoto() => ShowPhoto(false);

    private void ShowPhoto(bool isShown)
    {
        _renderersToHide.ForEach(renderer => renderer.Enabled = !isShown);
        canvas.SetActive(isShown);
    }
}
