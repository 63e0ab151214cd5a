global using Brindlemoor.Engine.Audio;
global using Brindlemoor.Engine.Hosting;
global using Brindlemoor.Engine.Rendering;
global using Brindlemoor.Engine.Scenes;
global using Brindlemoor.Engine.Services;
global using Brindlemoor.Engine.Storage;
global using SDL;
global using SkiaSharp;
global using static SDL.SDL3;
