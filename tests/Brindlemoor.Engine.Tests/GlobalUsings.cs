global using Brindlemoor.Engine.Audio;
global using Brindlemoor.Engine.Services;
global using Brindlemoor.Engine.Storage;
global using Brindlemoor.Engine.Text;
