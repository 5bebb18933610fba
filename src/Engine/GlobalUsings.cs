global using Ashvale.Engine.Audio;
global using Ashvale.Engine.Content;
global using Ashvale.Engine.Graphics;
global using Ashvale.Engine.Input;
global using Ashvale.Engine.Platform;
global using Ashvale.Engine.Scenes;
global using Ashvale.Engine.Text;
global using Ashvale.Engine.Timing;
