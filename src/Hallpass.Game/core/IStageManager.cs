namespace Hallpass.Game;

/// <summary>What every stage script answers when an item icon is released over a drop target.</summary>
public interface IStageManager
{
    /// <summary>True when the item <paramref name="dragObj"/> was used on the target tagged <paramref name="dropObj"/>.</summary>
    bool Swipe(string dragObj, string dropObj);
}
