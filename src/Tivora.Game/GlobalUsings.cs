global using Tivora.Avatar;
global using Tivora.Content;
global using Tivora.Engine;
global using Tivora.Platform;
global using Tivora.Shell;
