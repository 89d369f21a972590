namespace Mavo.Tools.Tour;

/// <summary>A group of shots. The tour finds every class that implements this.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots();
}
