global using System.Numerics;
global using SDL;
global using SkiaSharp;
global using Tavern.Engine;
global using Tavern.Engine.Drawing;
global using Tavern.Engine.Platform;
global using Tavern.Engine.Storage;
global using Tavern.Launch;
global using static SDL.SDL3;
