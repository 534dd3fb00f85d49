namespace Lumora.Client.Games.Common;

/// <summary>One place of a result strip.</summary>
public abstract class StripSlot(Sprite? ground) : Image(ground)
{
    /// <summary>The entry comes from the server unchecked, so a slot must bear any code and multiplier.</summary>
    public abstract void Show(SpinHistory entry);

    public abstract void Clear();

    /// <summary>The draw of this code has begun: what the newest slot will show can be painted before it is shown.</summary>
    public virtual void Expect(string luckyNo) { }
}
