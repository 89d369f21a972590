global using Mavo.Engine.Audio;
global using Mavo.Engine.Input;
global using Mavo.Engine.Navigation;
global using Mavo.Engine.Physics;
global using Mavo.Engine.Scenes;
global using Mavo.Engine.Storage;
global using Mavo.Engine.Timing;
global using Mavo.Engine.Visuals;
