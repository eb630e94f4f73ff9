global using System.Text.Json;
global using System.Text.Json.Nodes;
global using Tavern.Engine;
global using Tavern.Engine.Audio;
global using Tavern.Engine.Platform;
global using Tavern.Engine.Scenes;
global using Tavern.Engine.Storage;
global using Tavern.Engine.Timing;
