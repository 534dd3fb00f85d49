/*
 * Swaps a button's picture as the pointer enters and leaves, and reports left clicks through
 * onClick with the tile's gameName and index. A null sprite leaves the current picture in place.
 */
namespace Corvel;

/// <summary>A lobby tile that changes its picture under the pointer.</summary>
public class ImageHover : Button
{
    public event Action<string, int>? onClick;

    public string gameName { get; set; } = "";
    public int index { get; init; }
    public Sprite? normalSprite { get; set; }
    public Sprite? highlightSprite { get; set; }

    public void ShowNormal() => Sprite = normalSprite ?? Sprite;

    /// <summary>
    /// Clears a highlight that would otherwise remain if the tile was hidden under the pointer.
    /// </summary>
    protected override void OnShown() => ShowNormal();

    protected override void OnPointerEnter(PointerEvent eventData)
    {
        base.OnPointerEnter(eventData);
        Sprite = highlightSprite ?? Sprite;
    }

    protected override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);
        ShowNormal();
    }

    protected override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (eventData.Button == PointerButton.Left)
            onClick?.Invoke(gameName, index);
    }
}
