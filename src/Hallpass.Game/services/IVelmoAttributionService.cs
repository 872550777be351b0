namespace Hallpass.Game;

/// <summary>The attribution service: named milestone events.</summary>
public interface IVelmoAttributionService
{
    void Connect(string key);
    void Event(string name);
}
