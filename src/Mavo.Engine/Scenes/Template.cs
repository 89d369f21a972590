namespace Mavo.Engine.Scenes;

/// <summary>Builds a fresh tree that is in no scene yet. Copying a template is calling it.</summary>
public delegate Entity Template();

/// <summary>A template known by one component of its tree.</summary>
public delegate T Template<out T>()
    where T : Component;
