// Speaks each line of the input with the Pico engine. For each it writes a 32-bit count and that many 16-bit samples at 16 kHz.
// assets/bake fetches the engine and names its folder and the voice's.
import { readFileSync } from "node:fs";

const { default: loadEngine } = await import(`${process.env.TIVORA_PICO_DIR}/svoxpico.js`);
const pico = await loadEngine();
const VOICE_FILES = ["de-DE_ta.bin", "de-DE_gl0_sg.bin"];
const MEMORY_SIZE = 2_500_000, BUFFER_SIZE = 4096, BUSY = 201;
const [memory, buffer, name, result, ignored] = [MEMORY_SIZE, BUFFER_SIZE, 256, 4, 4].map(size => pico._malloc(size));

function call(functionName, ...args) {
  const status = pico[`_pico_${functionName}`](...args);
  if (status < 0) throw new Error(`pico_${functionName} failed with ${status}`);
  return status;
}

// For the functions that answer with a handle in their last argument.
function create(functionName, ...args) {
  call(functionName, ...args, result);
  return pico.HEAP32[result / 4];
}

function cString(text) {
  const bytes = Buffer.from(text + "\0");
  const address = pico._malloc(bytes.length);
  pico.HEAPU8.set(bytes, address);
  return address;
}

function speak(engine, text) {
  const pieces = [];
  for (let next = cString(text), end = next + Buffer.byteLength(text) + 1; next < end;) {
    call("putTextUtf8", engine, next, end - next, result);
    next += pico.HEAP16[result / 2];
    while (call("getData", engine, buffer, BUFFER_SIZE, result, ignored) === BUSY)
      pieces.push(pico.HEAPU8.slice(buffer, buffer + pico.HEAP16[result / 2]));
  }
  return Buffer.concat(pieces);
}

const system = create("initialize", memory, MEMORY_SIZE);
const voice = cString("German");
call("createVoiceDefinition", system, voice);
for (const file of VOICE_FILES) {
  pico.FS.writeFile(file, readFileSync(`${process.env.TIVORA_VOICE_DIR}/${file}`));
  call("getResourceName", system, create("loadResource", system, cString(file)), name);
  call("addResourceToVoiceDefinition", system, voice, name);
}
const engine = create("newEngine", system, voice);

// Every text starts from the same state, so that changing one word changes one recording.
const fresh = pico.HEAPU8.slice(memory, memory + MEMORY_SIZE);
for (const text of readFileSync(0, "utf8").split("\n")) {
  pico.HEAPU8.set(fresh, memory);
  const sound = speak(engine, text);
  process.stdout.write(Buffer.concat([Buffer.from(Int32Array.of(sound.length / 2).buffer), sound]));
}
