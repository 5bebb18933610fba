global using Ashvale.Engine;
global using Ashvale.Engine.Graphics;
global using Ashvale.Engine.Platform;
global using SDL;
global using static SDL.SDL3;
